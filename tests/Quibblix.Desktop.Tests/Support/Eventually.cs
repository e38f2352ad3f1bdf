using System.Runtime.CompilerServices;

namespace Quibblix.Desktop.Tests;

/// <summary>Assertions about what another thread or process is to do.</summary>
static class Eventually
{
    public static void True(Func<bool> holds, [CallerArgumentExpression(nameof(holds))] string what = "") =>
        Assert.True(SpinWait.SpinUntil(holds, RunningGame.Patience), $"This never came true: {what}");
}
