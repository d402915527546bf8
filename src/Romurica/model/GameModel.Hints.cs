using Romurica.Core;

namespace Romurica.Model;

/// <summary>Which message hint and which hint picture fit the player's progress.</summary>
public partial class GameModel
{
    public LocalizeResource GetMessageHint() => HintWalk.MessageHint(SaveData);

    /// <summary>At most one picture: the next puzzle's, or none at the item steps.</summary>
    public OrderedSet<HintImage> GetUnveilHints()
    {
        var image = HintWalk.PictureHint(SaveData);
        return image == HintImage.None ? [] : [image];
    }
}
