namespace Quibblix.Levels.Kit;

/// <summary>What every shooting level draws its shots with: a bullet, the hole it leaves, and the dots of an aim.</summary>
public static class ShotPictures
{
    public static Template Bullet { get; } = new(() => Prop("bullet"));

    public static Template Hole { get; } = new(() => Prop("bullet-hole"));

    public static Template AimDot { get; } = new(() => Prop("aim-dot"));
}
