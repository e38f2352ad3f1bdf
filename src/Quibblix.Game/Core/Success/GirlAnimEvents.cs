namespace Quibblix.Game.Core;

/// <summary>The success panel's girl: each time she appears she celebrates in one of three ways, and then calms down.</summary>
public sealed class GirlAnimEvents : Component
{
    const double CelebrationSeconds = 3.5;

    static readonly string[] Celebrations = [nameof(GirlClap), nameof(GirlThumbs), nameof(GirlRise)];

    public required Motion GirlClap, GirlThumbs, GirlRise, GrilIdle;

    readonly StateMachine poses = new();

    public void ChangetoIdle() => poses.Play(nameof(GrilIdle));

    protected override void Attached() => Node.Attach(poses
        .State(nameof(GrilIdle), GrilIdle).State(nameof(GirlClap), GirlClap)
        .State(nameof(GirlThumbs), GirlThumbs).State(nameof(GirlRise), GirlRise));

    protected override void SwitchedOn()
    {
        poses.Play(Device.Dice.Pick(Celebrations));
        After(CelebrationSeconds, ChangetoIdle);
    }

    protected override void SwitchedOff() => CancelTimers();
}
