using System.Globalization;
using R3;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Resources;

/// <summary>
/// Keeps the text of its <see cref="TextNode"/> in the current language: the text of
/// <see cref="ResourceKey"/>, formatted with <see cref="Parameters"/>, in the language's font.
/// Redraws whenever the language changes.
/// </summary>
public sealed class LocalizeText : ViewBase
{
    private readonly CompositeDisposable disposables = new();
    private TextNode? text;
    private float lineSpacing = 1.5f;

    public LocalizeText()
    {
    }

    public LocalizeText(LocalizeResource resourceKey, params string[] parameters)
    {
        ResourceKey = resourceKey;
        Parameters = parameters;
    }

    public LocalizeResource ResourceKey { get; set; }

    /// <summary>Formatting arguments; empty for plain texts. Call <see cref="Refresh"/> after changing them.</summary>
    public string[]? Parameters { get; set; }

    public void Refresh()
    {
        if (text is null || Resources is not { } resources)
        {
            return;
        }
        var language = resources.Language;
        text.FontPath = resources.Fonts.TryGetValue(language, out var font) && font is not null ? font.Path : "";
        text.LineSpacing = language == Language.Japanese ? lineSpacing : 1f;
        text.Text = Compose(resources);
    }

    protected override void Awake()
    {
        text = Node as TextNode;
        if (text is null)
        {
            Logger.LogErrorFormat("LocalizeText on '{0}' has no text to drive", Node.Name);
            return;
        }
        lineSpacing = text.LineSpacing;
        Refresh();
        Resources?.LanguageChanged.Subscribe(_ => Refresh()).AddTo(disposables);
    }

    protected override void OnDestroy() => disposables.Dispose();

    private string Compose(ResourceProvider resources)
    {
        // A missing text or a bad format shows as little as possible rather than stopping the screen
        // (this runs inside a language switch, where a throw would skip the texts after it).
        if (!resources.CurrentLocalizeTexts.TryGetValue(ResourceKey, out var value))
        {
            Logger.LogErrorFormat("No text for {0} in {1}", ResourceKey, resources.Language);
            return "";
        }
        if (Parameters is not { Length: > 0 } parameters)
        {
            return value;
        }
        try
        {
            return string.Format(CultureInfo.InvariantCulture, value, parameters);
        }
        catch (FormatException)
        {
            Logger.LogErrorFormat("The text {0} does not take {1} arguments", ResourceKey, parameters.Length);
            return value;
        }
    }
}
