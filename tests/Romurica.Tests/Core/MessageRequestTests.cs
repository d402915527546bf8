/*
 * Checks how a MessageRequest turns a text key into its message: the text is looked up during
 * construction, and the key's name stands in when there is none.
 */
using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.UI;

namespace Romurica.Tests.Core;

public class MessageRequestTests
{
    private readonly TestWorld world = new();

    [Fact]
    public void A_keyed_message_takes_the_current_text_at_once()
    {
        world.Resources.Texts[LocalizeResource.MissionCompleted] = "Mission completed";
        var request = new MessageRequest(LocalizeResource.MissionCompleted, [LocalizeResource.Yes, LocalizeResource.No], "sub");
        // Changed after construction, so a request that looked its text up on reading Message
        // would return "changed" and fail.
        world.Resources.Texts[LocalizeResource.MissionCompleted] = "changed";

        Assert.Equal("Mission completed", request.Message);
        Assert.Equal("sub", request.SubMessage);
        Assert.Equal([LocalizeResource.Yes, LocalizeResource.No], request.OptionLabels);
    }

    [Fact]
    public void A_missing_text_shows_its_key_instead_of_failing()
    {
        Assert.Equal("ToraMessage1", new MessageRequest(LocalizeResource.ToraMessage1).Message);
    }
}
