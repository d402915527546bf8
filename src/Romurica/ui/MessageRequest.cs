using Romurica.Core;
using Romurica.Model;

namespace Romurica.UI;

/// <summary>What the message dialog shows: a message, an optional second line and option labels.</summary>
public class MessageRequest : DependencyObject
{
    public MessageRequest(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
    {
        Message = message;
        OptionLabels = optionLabels;
        SubMessage = subMessage;
    }

    /// <summary>Looks the text up now, so a later language switch does not change an open message.</summary>
    public MessageRequest(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
        : this(LookUp(message), optionLabels, subMessage)
    {
    }

    public string Message { get; private set; }

    public string? SubMessage { get; private set; }

    /// <summary>The option the keyboard's focus starts on (a risky question's safe answer); null for none.</summary>
    public int? FocusedOption { get; init; }

    /// <summary>Stay keys until the dialog shows them.</summary>
    public LocalizeResource[]? OptionLabels { get; private set; }

    private static string LookUp(LocalizeResource message)
    {
        if (Resources?.CurrentLocalizeTexts.TryGetValue(message, out var text) == true)
        {
            return text;
        }

        // A missing text shows its key rather than stopping the story.
        Logger.LogErrorFormat("No text for {0}", message);
        return message.ToString();
    }
}
