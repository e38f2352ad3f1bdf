namespace Quibblix.Levels.L174;

/// <summary>
/// The hammer: its blows on the four soil spots are counted in windows of two seconds, kept from its start whatever the player does.
/// Once every spot has taken six within one window, the soil gives.
/// </summary>
sealed class Hammer174 : GameItem, IContactHandler
{
    public const int Spots = 4, BlowsEach = 6;
    public const double Window = 2;

    // Past this many counted blows in a window, each blow throws up a burst of earth.
    const int Flurry = 8;
    const float Scatter = 50;

    public required Level174SoundCtrl soundCtrl;
    public required Template hamerBeat;
    public required Motion anim_Hit;

    readonly int[] cols = new int[Spots];

    public Hammer174() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    Level174Ctrl LevelCtrl => Controller<Level174Ctrl>();

    protected override void Begin()
    {
        base.Begin();
        Run(enum_ResetHit());
    }

    IEnumerable<Wait> enum_ResetHit()
    {
        while (true)
        {
            yield return Wait.Seconds(Window);
            Array.Clear(cols);
        }
    }

    /// <summary>The blows counted on a spot in the current window, by its number from 1.</summary>
    public int Hits(int col) => cols[col - 1];

    public void ContactBegan(Collider other)
    {
        var hit = other.Node;
        if (IsCompleted || hit.Name == Rock174.Name)
            return;
        if (cols.Sum() > Flurry)
        {
            Node.Perform(anim_Hit);
            hamerBeat.CopyUnder(hit).At(Device.Dice.Between(-Scatter, Scatter), Device.Dice.Between(-Scatter, Scatter));
        }
        soundCtrl.Hammer();
        if (SpotOf(hit.Name) is { } col)
            cols[col]++;
        if (cols.All(blows => blows >= BlowsEach))
        {
            LevelCtrl.Complete();
            if (IsHeld)
                Settle();
            Node.Active = false;
        }
    }

    static int? SpotOf(string name) =>
        name.Length == 4 && name.StartsWith("col", StringComparison.Ordinal) && name[3] is >= '1' and <= '4' ? name[3] - '1' : null;
}
