using System.Text.Json;

namespace Quibblix.Desktop.Tests;

/// <summary>What a level would have seen in one step. <paramref name="Touches"/> holds x and y of each touch in turn.</summary>
/// <param name="Taps">The count of quick taps that each touch landing in this step makes.</param>
sealed record Reading(float[] Touches, int[] Taps, int Roll, bool IsShaken, int Volume, string[] Others)
{
    public Vector2[] Fingers() => [.. Touches.Chunk(2).Select(pair => new Vector2(pair))];
}

/// <summary>The real host with a <see cref="Probe"/> on the phone, printing a <see cref="Reading"/> for each step.</summary>
static class ProbeProgram
{
    static int Main() => DesktopHost.Run(new MemoryPreferences(), null, device =>
    {
        var probe = new Probe(device);
        probe.Stepped += () =>
        {
            var touches = probe.Touches.SelectMany(touch => new[] { touch.Position.X, touch.Position.Y });
            var others = probe.Fed.Where(fed => fed is not (InputEvent.TouchDown or InputEvent.TouchMove or InputEvent.TouchUp));
            string[] described = [.. others.Select(fed => fed.ToString())];
            int[] taps = [.. probe.Fed.OfType<InputEvent.TouchDown>().Select(down => down.Taps)];
            var reading = new Reading([.. touches], taps, probe.Roll, probe.IsShaken, device.Volume.Level, described);
            Console.WriteLine(JsonSerializer.Serialize(reading));
            probe.Fed.Clear();
        };
        return probe;
    });
}
