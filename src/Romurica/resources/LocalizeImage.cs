using R3;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Resources;

/// <summary>Keeps the picture of its <see cref="RawImageNode"/> in the current language; redraws when the language changes.</summary>
public sealed class LocalizeImage : ViewBase
{
    private readonly CompositeDisposable disposables = new();
    private readonly LocalizeResource resourceKey;
    private RawImageNode? image;

    public LocalizeImage(LocalizeResource resourceKey = LocalizeResource.Title)
    {
        this.resourceKey = resourceKey;
    }

    protected override void Awake()
    {
        image = Node as RawImageNode;
        if (image is null)
        {
            Logger.LogErrorFormat("LocalizeImage on '{0}' has no picture to drive", Node.Name);
            return;
        }
        Refresh();
        Resources?.LanguageChanged.Subscribe(_ => Refresh()).AddTo(disposables);
    }

    protected override void OnDestroy() => disposables.Dispose();

    private void Refresh()
    {
        if (image is null || Resources is not { } resources)
        {
            return;
        }
        // The fonts are in once the first load stage has run; before that there is no picture to show.
        image.Texture = resources.Fonts.ContainsKey(resources.Language)
            ? resources.CurrentLocalizeTextures.GetValueOrDefault(resourceKey)
            : null;
    }
}
