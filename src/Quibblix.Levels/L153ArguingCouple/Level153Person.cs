using static Quibblix.Levels.L153.ArguingCoupleClips;

namespace Quibblix.Levels.L153;

/// <summary>
/// The man or the woman: dragged, each slides only sideways, within a short way towards the other. Let go before they make up,
/// each slides back with a cross; let go once they have, each stays where they stand.
/// </summary>
abstract class Level153Person : QuietItem
{
    Level153Ctrl L153C => Controller<Level153Ctrl>();

    protected Level153Person() => ReadyAfter = 1.2;

    /// <summary>How far each way the person may slide.</summary>
    protected abstract (float Least, float Most) Way { get; }

    // Pushed past either end, the person stays exactly there, however small the finger's steps: at the inner stop is where they
    // must stand, both at once.
    protected override void Follow(Finger finger)
    {
        var x = Math.Clamp(Node.StagePosition.X + finger.Delta.X, Way.Least, Way.Most);
        Node.StagePosition = new(x, Floor);
    }

    protected override void LetGo()
    {
        if (L153C.ReadyForVideoChange)
            Settle();
        else
            base.LetGo();
    }
}

/// <summary>The man, on the left.</summary>
sealed class Level153Man : Level153Person
{
    protected override (float Least, float Most) Way => (ManStart, ManStop);
}

/// <summary>The woman, on the right.</summary>
sealed class Level153Woman : Level153Person
{
    protected override (float Least, float Most) Way => (WomanStop, WomanStart);
}
