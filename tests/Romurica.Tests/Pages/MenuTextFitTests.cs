using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Resources;
using SkiaSharp;

namespace Romurica.Tests.Pages;

/// <summary>The menu's and the key list's texts, measured in the game's own fonts, stay on their lines and in their boxes.</summary>
public sealed class MenuTextFitTests
{
    // Drawing at 540 or 1080 pixels rounds glyph advances: a label that wraps must leave this much of its width spare.
    private const float Margin = 0.97f;

    [Theory]
    [InlineData(Language.Japanese, PrefabNames.SettingsDialog)]
    [InlineData(Language.English, PrefabNames.SettingsDialog)]
    [InlineData(Language.Japanese, PrefabNames.KeyListDialog)]
    [InlineData(Language.English, PrefabNames.KeyListDialog)]
    public void Every_label_keeps_to_its_lines_and_its_box_without_meeting_another(Language language, string dialog)
    {
        var rig = new PagesFixture();
        rig.Data.Language = language;
        rig.Resources.ChangeLanguage(language);
        using var measurer = new FontMeasurer(Constants.Fonts[language]);
        rig.Host.Runtime.TextMeasurer = measurer;
        rig.Show<GamePageStand>(PrefabNames.GamePage);
        rig.Open(dialog);
        var root = rig.TopDialog!.Node;
        var texts = root.SelfAndDescendants().OfType<TextNode>().Where(text => text.ActiveInHierarchy && text.Text.Length > 0).ToList();
        Assert.Contains(texts, text => text.Text == rig.Text(dialog == PrefabNames.SettingsDialog ? LocalizeResource.BackToTitle : LocalizeResource.KeyListPadKeys));

        foreach (var text in texts)
        {
            // Every line as written, none broken again: a label of one line stays one line.
            var lines = measurer.Measure(text.Text, text.FontPath, text.FontSize, text.LineSpacing, null);
            Assert.True(lines.X <= text.Rect.Width * (text.Wrap ? Margin : 1f), $"{text.Name} \"{text.Text}\" needs {lines.X} of {text.Rect.Width}");
            Assert.True(lines.Y <= text.Rect.Height, $"{text.Name} \"{text.Text}\" needs {lines.Y} of {text.Rect.Height} high");
        }

        // The boxes themselves: the buttons' faces and the free texts do not overlap (the close button sits on the corner, over the title's row).
        var boxes = texts.Where(text => text.Parent?.Name != "CloseButton").Select(text => (RectNode?)(text.Parent?.GetBehaviour<Button>() is not null ? text.Parent : text))
            .OfType<RectNode>().Distinct().Select(node => (node.Name, box: node.WorldBounds)).ToList();
        var panel = ((RectNode)root.FindDescendant("Panel")!).WorldBounds;
        foreach (var (name, box) in boxes)
        {
            Assert.True(panel.Contains(box.Min) && panel.Contains(box.Max), $"{name} leaves the panel");
            foreach (var (other, otherBox) in boxes.Where(pair => pair.Name != name))
            {
                var overlap = box.X < otherBox.Max.X && otherBox.X < box.Max.X && box.Y < otherBox.Max.Y && otherBox.Y < box.Max.Y;
                Assert.False(overlap, $"{name} overlaps {other}");
            }
        }
    }

    /// <summary>
    /// Measures as drawing does: the font of the text's path, its lines at its line spacing. The stand-in
    /// resources load no fonts, so a text without a path is in the language's font, as in the game.
    /// </summary>
    private sealed class FontMeasurer(string languageFont) : ITextMeasurer, IDisposable
    {
        private readonly Dictionary<string, SKTypeface> faces = [];

        public Vector2 Measure(string text, string fontPath, float fontSize, float lineSpacing, float? wrapWidth)
        {
            fontPath = fontPath.Length > 0 ? fontPath : languageFont;
            if (!faces.TryGetValue(fontPath, out var face))
            {
                var data = new SystemFontSource().LoadFont(fontPath);
                Assert.True(data is not null, $"No font {fontPath} on this machine");
                face = SKTypeface.FromData(SKData.CreateCopy(data));
                faces[fontPath] = face;
            }
            using var font = new SKFont(face, fontSize);
            var lines = wrapWidth is { } width ? LineBreaker.Wrap(text, width, line => font.MeasureText(line)) : [.. text.Split('\n')];
            var widest = lines.Count == 0 ? 0f : lines.Max(line => font.MeasureText(line));
            return new Vector2(widest, font.Spacing * (lineSpacing > 0 ? lineSpacing : 1f) * lines.Count);
        }

        public void Dispose()
        {
            foreach (var face in faces.Values)
            {
                face.Dispose();
            }
        }
    }
}
