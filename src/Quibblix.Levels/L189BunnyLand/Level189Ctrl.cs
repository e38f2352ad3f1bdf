namespace Quibblix.Levels.L189;

/// <summary>
/// Three rubs of the bark wear away the moss over an old way-mark: the first makes the bunny look up, the third shows the arrow, and
/// the bunny hops off the way it points. The binoculars and the compass only show more woods and a needle that will not settle.
/// </summary>
sealed class Level189Ctrl : LevelScript
{
    /// <summary>
    /// A thing that can be looked at closely: what it shows up close in place of itself, if anything, how much it grows, its sound,
    /// and what it does meanwhile.
    /// </summary>
    public sealed record Decoy(Node Item, Vector2 Home, Node? Near, float NearScale, Sound Sound, Motion? Busy)
    {
        public void ShowsNear(bool near)
        {
            if (Near is not null)
                (Item.Children[0].Visible, Near.Active) = (!near, near);
            if (Busy is not null && near)
                Item.Looping(Busy);
            else if (Busy is not null)
                Item.StopPerforming(Busy);
        }
    }

    public required Level189C1 L189C1;
    public required Level189C2 L189C2;
    public required Level189Move L189M;

    /// <summary>The moss over the way-mark.</summary>
    public required Node BlockObj;

    public required AlphaVideoPlayer Quesvid, AnsVid, InterMediate;

    /// <summary>The bunny's family, far off where the way-mark points, who come out to meet it.</summary>
    public required AlphaVideoPlayer Family;

    public required Decoy Bino, Compas;

    /// <summary>The dark behind the binoculars' view.</summary>
    public required Node DarkBG;

    public required Sound QueAudio, AnsAudio, ErraserSound, RubSound;

    /// <summary>The rubs counted so far.</summary>
    public int Count { get; private set; }

    bool stopRepeat, anotherStop;
    Decoy? looking;
    Job? question, lookEnds;

    protected override void Begin() => question = RepeatSound(QueAudio, 0, 10);

    protected override void Step()
    {
        if (!L189C1.Flag || !L189C2.Flag || anotherStop)
            return;
        Count++;
        L189C1.Counted();
        L189C2.Counted();
        Rubbed();
    }

    // Every rub shows: the moss thins, a puff of it flies off, and the bark rasps.
    void Rubbed()
    {
        BlockObj.Parent!.Add(Effects.Dust.Playing().At(BlockObj.Position + new Vector2(0, -40)));
        Audio.PlaySoundLevel2(RubSound, 0.8f);
        if (Count == 1 && !stopRepeat)
        {
            stopRepeat = true;
            BlockObj.FadeTo(0.8f, 0.6);
            SwapTo(InterMediate, [Quesvid, AnsVid], () => Run(GetTheLastFrame()));
        }
        else if (Count == 2)
            BlockObj.FadeTo(0.5f, 0.6);
        else if (Count >= 3 && !anotherStop)
            Won();
    }

    IEnumerable<Wait> GetTheLastFrame()
    {
        yield return Wait.Seconds(InterMediate.GetDurationSec);
        (InterMediate.Shown, AnsVid.Shown, Quesvid.Shown) = (false, true, false);
    }

    void Won()
    {
        anotherStop = true;
        IsCompleted = true;
        PutBack(Bino);
        PutBack(Compas);
        BlockObj.FadeTo(0, 0.6);
        BlockObj.Parent!.Add(Effects.Sparkles.Playing().At(BlockObj.Position).Scaled(1.4f));
        Audio.PlaySoundLevel1(ErraserSound, 0.33f);
        After(0.5, () => SwapTo(Family, [], () => Audio.PlaySoundLevel3(Sounds.Tiny.Giggle, 0.7f)));
        After(1, EnableVid);
        Finish(tickAfter: 3, completeAfter: 1);
    }

    void EnableVid()
    {
        L189M.MovementVedioCtrl();
        (AnsVid.Shown, Quesvid.Shown, InterMediate.Shown) = (true, false, false);
        question?.Cancel();
        Audio.PlaySoundLevel1(AnsAudio, 1);
    }

    /// <summary>A click on the binoculars or the compass: a close look for three seconds.</summary>
    public void Click(Decoy which)
    {
        if (!Look(which, held: false))
            return;
        lookEnds = After(3, () => PutBack(which));
    }

    /// <summary>Brings a thing up close, unless the level is won or the other is being looked at.</summary>
    public bool Look(Decoy which, bool held)
    {
        if (IsCompleted || looking is not null)
            return false;
        looking = which;
        Audio.PlaySoundLevel1(which.Sound, 1);
        which.Item.MoveTo(BunnyLandClips.CloseUp, 0.2);
        which.Item.ScaleTo(which.NearScale, 0.2).Eased(Ease.OutBack);
        which.ShowsNear(true);
        DarkBG.Active = true;
        DarkBG.FadeTo(0.75f, 0.2);
        return true;
    }

    /// <summary>Sends a thing looked at back to its place.</summary>
    public void PutBack(Decoy which)
    {
        if (looking != which)
            return;
        lookEnds?.Cancel();
        which.Item.MoveTo(which.Home, 0.2).Then(() =>
        {
            which.ShowsNear(false);
            DarkBG.Active = false;
            looking = null;
        });
        which.Item.ScaleTo(1, 0.2);
        DarkBG.FadeTo(0, 0.2);
    }
}
