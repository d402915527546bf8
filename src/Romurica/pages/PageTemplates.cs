using Romurica.Core;
using Romurica.Engine.Hosting;

namespace Romurica.Pages;

/// <summary>Registers the title, opening, ending and consent pages' view templates under their paths.</summary>
public static class PageTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(PrefabNames.TitlePage, TitlePage.Build);
        templates.Register(PrefabNames.OpeningPage, OpeningPage.Build);
        templates.Register(PrefabNames.EndingPage, EndingPage.Build);
        templates.Register(PrefabNames.OptoutPage, OptoutPage.Build);
    }
}
