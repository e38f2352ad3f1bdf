namespace Quibblix.Levels.L155;

/// <summary>
/// The phone's stand on the bedside table. A drag of the phone sends it here; a later drag sends it back to where it lay, on top of
/// the earbuds. While it rests here, her ears take the earbuds.
/// </summary>
sealed class Level155Slot : LevelScript
{
    /// <summary>How the phone rests on the stand: leaning on its slope.</summary>
    public const float Lean = 41.52f;

    /// <summary>Where the phone's foot rests, from the stand's: on its lip, against the slope.</summary>
    public static readonly Vector2 Rest = new(-5, 46);

    const double Flight = 0.6, Settling = 0.1;

    public required Node PhonObj, flatPicture, upright, EarPhoneSlot, MyTargetLoc;
    public required Sound PhoneClip;
    public required Level155Phone L155P;
    public required Level155ReturnPhone L155RP;

    /// <summary>The phone is on the stand or on its way there.</summary>
    public bool IsPhoneSloted { get; private set; }

    /// <summary>From the phone's first move until it has settled on the stand.</summary>
    public bool DragHappening { get; private set; }

    /// <summary>Whether the earbuds are free: the phone has come to rest on its stand.</summary>
    public bool IsFree => IsPhoneSloted && !DragHappening;

    protected override void Wake() => EarPhoneSlot.Active = false;

    /// <summary>Up off the earbuds and over to the stand, where it leans and lights up.</summary>
    public void ChangeFun()
    {
        L155P.Enabled = false;
        Audio.PlaySoundLevel1(PhoneClip, 1);
        IsPhoneSloted = DragHappening = true;
        Pick(upright: true);
        PhonObj.MoveTo(Node.StagePosition + Rest * Node.Scale.Y, Flight).Eased(Ease.OutBack).Then(OnceComplete);
    }

    /// <summary>Back from the stand to where it lay, flat on the table again.</summary>
    public void ChangeFunReturn()
    {
        L155RP.Enabled = false;
        IsPhoneSloted = false;
        EarPhoneSlot.Active = false;
        PhonObj.TurnTo(0, Settling);
        PhonObj.MoveTo(MyTargetLoc.StagePosition, Flight).Then(OnceCompleteReturn);
        Audio.PlaySoundLevel3(Sounds.Whoosh, 0.5f);
    }

    void OnceComplete()
    {
        PhonObj.TurnTo(Lean, Settling).Then(AnotherComplete);
        EarPhoneSlot.Active = true;
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.6f);
    }

    void AnotherComplete()
    {
        DragHappening = false;
        L155RP.Enabled = true;
    }

    void OnceCompleteReturn()
    {
        Pick(upright: false);
        Audio.PlaySoundLevel3(Sounds.PutDown, 0.6f);
        L155P.Enabled = true;
    }

    void Pick(bool upright)
    {
        this.upright.Visible = upright;
        flatPicture.Visible = !upright;
    }
}
