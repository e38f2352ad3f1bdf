using Quibblix.Game.Kit;
using Quibblix.Testing;
using SkiaSharp;

namespace Quibblix.Game.Tests;

public class SceneryTests
{
    public static TheoryData<string> Places =>
        [.. typeof(Scenery).GetMethods().Where(method => method.IsStatic && method.GetParameters() is []).Select(method => method.Name)];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_scenery_covers_the_screen_and_moves(string place)
    {
        using var stage = new Stage(new TestPhone().Device) { Backdrop = SKColors.Magenta };
        stage.Scenes.Lasting.Root.Add((Node)typeof(Scenery).GetMethod(place)!.Invoke(null, null)!);

        var (first, later) = (PixelsAfter(1), PixelsAfter(70));

        Assert.DoesNotContain(SKColors.Magenta, first);
        Assert.False(first.SequenceEqual(later), "Nothing moved.");

        SKColor[] PixelsAfter(int steps)
        {
            for (var i = 0; i < steps; i++)
                stage.Step();
            using var picture = stage.Photograph(0.25f);
            using var bitmap = SKBitmap.FromImage(picture);
            return bitmap.Pixels;
        }
    }
}
