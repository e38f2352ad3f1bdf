namespace Quibblix.Levels.L174;

/// <summary>
/// The hammer: its blows on the four soil spots are counted in windows of two seconds, kept from its start whatever the player does.
/// Once every spot has taken six within one window, the soil gives. A ring over the rock shows how far the present window has got.
/// </summary>
sealed class Hammer174 : GameItem
{
    public const int Spots = 4, BlowsEach = 6;
    public const double Window = 2;

    // Past this many counted blows in a window, each blow throws up a burst of earth.
    const int Flurry = 8;
    const float Scatter = 50;

    public required Level174SoundCtrl soundCtrl;
    public required Template hammerBeat;
    public required Motion anim_Hit;

    /// <summary>The soil spots round the rock, in order, and the rock, which takes no counted blow.</summary>
    public required Node[] soilSpots;

    public required Node rock;

    readonly int[] cols = new int[Spots];
    ProgressRing ring = null!;

    public Hammer174() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    Level174Ctrl LevelCtrl => Controller<Level174Ctrl>();

    protected override void Wake()
    {
        Node.OnContact(Met);
        ring = Node.Attach(new ProgressRing());
    }

    protected override void Begin()
    {
        base.Begin();
        Run(ResetHits());
    }

    IEnumerable<Wait> ResetHits()
    {
        while (true)
        {
            yield return Wait.Seconds(Window);
            Array.Clear(cols);
        }
    }

    /// <summary>The blows counted on a spot in the current window, by its number from 1.</summary>
    public int Hits(int col) => cols[col - 1];

    void Met(Node hit)
    {
        if (IsCompleted || hit == rock)
            return;
        if (cols.Sum() > Flurry)
        {
            Node.Perform(anim_Hit);
            hammerBeat.CopyUnder(hit).At(Device.Dice.Between(-Scatter, Scatter), Device.Dice.Between(-Scatter, Scatter));
        }
        soundCtrl.Hammer();
        if (Array.IndexOf(soilSpots, hit) is var col and >= 0)
        {
            cols[col]++;
            ring.Show(rock.StagePosition + new Vector2(0, 150), cols.Sum(blows => Math.Min(blows, BlowsEach)) / (float)(Spots * BlowsEach));
            Cancel(ring.Hide);
            After(Window, ring.Hide);
        }
        if (cols.All(blows => blows >= BlowsEach))
        {
            ring.Hide();
            LevelCtrl.Complete();
            if (IsHeld)
                Settle();
            Node.Active = false;
        }
    }
}
