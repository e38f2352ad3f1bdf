namespace Quibblix.Levels.Kit;

/// <summary>A <see cref="GameItem"/> that comes back without vibrating the phone, as most do.</summary>
public class QuietItem : GameItem
{
    public QuietItem() => isVibrate = false;
}
