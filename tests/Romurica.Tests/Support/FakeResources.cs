/*
 * Serves whatever texts a test puts into Texts; ChangeLanguage alters only the reported Language
 * and never swaps the texts.
 */
using Romurica.Model;
using Romurica.Resources;

namespace Romurica.Tests.Support;

public sealed class FakeResources : ResourceProvider
{
    private Language language;

    public override Language Language => language;

    public Dictionary<LocalizeResource, string> Texts { get; } = [];

    public override IReadOnlyDictionary<LocalizeResource, string> CurrentLocalizeTexts => Texts;

    public override void ChangeLanguage(Language value) => language = value;
}
