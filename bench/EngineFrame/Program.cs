/*
 * Times 2000 frames of a generated page in a headless host and prints the mean and slowest frame
 * and the memory allocated per frame. The page is built from fixed formulas, so runs with the same
 * node count lay out the same nodes. One second is advanced before the clock and the allocation
 * counter start; then fades and taps are mixed into the frames at fixed intervals.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Tweens;

// A page about the size of the game's: a picture of six layers, an item bar, a dozen buttons,
// a few hundred decorations, a fade that runs half of the time, and a tap every half second.
var nodeCount = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) ? n : 300;
const int Frames = 2000;

var host = new HeadlessHost(720, 1280);
var canvas = new Canvas();
host.Scenes.Register("Main", scene => scene.Add(canvas));
_ = host.Scenes.LoadAsync("Main");
var picture = new LayeredImageNode("Back") { SizeDelta = new Vector2(720, 720) };
picture.SetParent(canvas);
for (var slot = 0; slot < 3; slot++)
{
    picture.SetLayer(slot, new BlankTexture(720, 720));
}
for (var i = 0; i < nodeCount; i++)
{
    var image = new ImageNode($"Decoration{i}")
    {
        SizeDelta = new Vector2(40, 40),
        AnchoredPosition = new Vector2((i * 37 % 680) - 340, (i * 53 % 1240) - 620),
        Rotation = i % 360,
    };
    // Each tenth decoration goes on the canvas and the nine after it become its children: 10 is
    // the parent of 11 to 19. Number 0 has to be a canvas child, or 1 to 9 would end up under the
    // picture.
    image.SetParent(i % 10 == 0 ? canvas : canvas.Children[^1]);
    if (i % 25 == 0)
    {
        image.AddBehaviour(new Button());
    }
}
var cover = new RectNode("Fade");
cover.SetParent(canvas);
var group = cover.AddBehaviour(new Group());

// Has to stay ahead of the two counters, so that the cost of this first second is left out.
host.Advance(TimeSpan.FromSeconds(1));
var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
var watch = Stopwatch.StartNew();
var slowest = TimeSpan.Zero;
for (var frame = 0; frame < Frames; frame++)
{
    // Fades alternate between 0 and 1: frame 0 fades to 0, frame 48 to 1, frame 96 to 0. At 60
    // frames a second, 0.4 s is 24 of the 48 frames.
    if (frame % 48 == 0)
    {
        host.Invoke(() => Tween.Fade(group, frame % 96 == 0 ? 0 : 1, 0.4f));
    }
    var started = watch.Elapsed;
    if (frame % 30 == 0)
    {
        // The tap takes the place of RunFrame, and its whole time counts as one frame in the mean
        // and the slowest.
        host.Tap(360, 640);
    }
    else
    {
        host.RunFrame();
    }
    var took = watch.Elapsed - started;
    if (took > slowest)
    {
        slowest = took;
    }
}
watch.Stop();
var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

// The 2 stands for the picture and the cover; the canvas is not counted.
Console.WriteLine(FormattableString.Invariant($"nodes: {nodeCount + 2}, frames: {Frames}, drawn: {host.Renderer.FramesDrawn}, draw items: {host.Renderer.Last?.Items.Count}"));
Console.WriteLine(FormattableString.Invariant($"mean frame: {watch.Elapsed.TotalMilliseconds / Frames:F3} ms, slowest: {slowest.TotalMilliseconds:F3} ms"));
Console.WriteLine(FormattableString.Invariant($"allocated per frame: {allocated / Frames / 1024.0:F1} KiB"));
