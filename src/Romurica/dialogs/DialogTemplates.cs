/*
 * Connects dialog paths to the static Build methods that create their node trees. Registering
 * passes each method as a delegate without calling it, so no dialog is built at this point.
 */
using Romurica.Core;
using Romurica.Engine.Hosting;

namespace Romurica.Dialogs;

/// <summary>Registers every dialog's view template, and the hint picture button's, under its path.</summary>
public static class DialogTemplates
{
    public static void Register(TemplateRegistry templates)
    {
        // Checked before the first registration, so a null registry fails with a named argument.
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(PrefabNames.MessageDialog, MessageDialog.Build);
        templates.Register(PrefabNames.ImageDialog, ImageDialog.Build);
        templates.Register(PrefabNames.InstructionDialog, InstructionDialog.Build);
        templates.Register(PrefabNames.KeyListDialog, KeyListDialog.Build);
        templates.Register(PrefabNames.ExplanationDialog, ExplanationDialog.Build);
        templates.Register(PrefabNames.PrivacyPolicyDialog, PrivacyPolicyDialog.Build);
        templates.Register(PrefabNames.HintDialog, HintDialog.Build);
        // Not a dialog, but registered here; the other small part, TapAreaOverlay, is not.
        templates.Register(PrefabNames.HintImageButton, HintImageButton.Build);
        templates.Register(PrefabNames.CaptureDialog, CaptureDialog.Build);
        templates.Register(PrefabNames.MemoDialog, MemoDialog.Build);
        templates.Register(PrefabNames.SettingsDialog, SettingsDialog.Build);
    }
}
