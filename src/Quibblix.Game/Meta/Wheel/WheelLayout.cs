using static Quibblix.Game.Core.Widgets;

namespace Quibblix.Game.Meta;

/// <summary>How the free-spin timer looks. The wheel has no screen, as nothing spends a spin.</summary>
static class WheelLayout
{
    public static Node Timer() =>
        Pill(210, 50,
                Picture(Icon.Gift, 56).At(-92, 2),
                Caption("", 48, 40, 28).At(-28, 0).Its(out Label hour),
                Caption("", 48, 40, 28).At(18, 0).Its(out Label min),
                Caption("", 44, 40, 28).At(60, 0).Its(out Label sec))
            .Named("SpinTimer").With(new SpinTime { hour = hour, min = min, sec = sec });
}
