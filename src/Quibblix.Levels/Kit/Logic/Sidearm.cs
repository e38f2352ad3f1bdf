namespace Quibblix.Levels.Kit;

/// <summary>
/// A pistol in one of a figure's hands, held along the arm, so that aiming turns the whole arm: the arm is the gun of an
/// <see cref="AimingLine"/> and the pistol's tip its muzzle. The flash at the tip waits hidden for a shot.
/// </summary>
public static class Sidearm
{
    const float Length = 64;

    /// <summary>
    /// Puts the pistol in the figure's hand on one side ("Right" or "Left", as the joints are named), pointing the way the arm
    /// hangs, whatever the figure's build. That arm is then the gun. A grip, if one is given, goes on a zone named "gun" that takes
    /// presses on the hand and the pistol, over the hand's own picture.
    /// </summary>
    public static Node HoldingPistol(this Node figure, Component? grip = null, string side = "Right")
    {
        var (arm, hand) = (figure["arm" + side], figure["hand" + side]);
        var hanging = Vector2.Normalize(arm.ToLocal(hand.StagePosition));
        var pistol = Prop("pistol").Named("pistol").Turned(AimingLine.TurnFromUp(-hanging))
            .Holding(Spot("muzzle", 0, -Length).Turned(180).Holding(Prop("muzzle-flash").Named("flash").Hidden()));
        figure.HoldingIn("hold" + side, pistol);
        if (grip is not null)
            hand.Add(Zone("gun", 150, 150).At(hanging * Length / 2).With(grip));
        return figure;
    }

    /// <summary>Shows the flash at a pistol's muzzle for a moment.</summary>
    public static void Flash(Component owner, Node muzzle, double seconds = 0.2)
    {
        var flash = muzzle["flash"];
        flash.Active = true;
        owner.After(seconds, () => flash.Active = false);
    }
}
