namespace Quibblix.Levels.L156;

/// <summary>
/// A piece of make-up from the basket. Let go anywhere, it goes over to the cow, does its work on her head, and two seconds later
/// it is back in the basket. It makes her lovely, but no more spotted, so there is no cross; while one is at work the others wait.
/// </summary>
sealed class DragMakeUpItems : ToolAtWork
{
    public required Level156Ctrl L156;

    protected override bool KeepsOwnTouch => true;

    protected override int Work => Array.IndexOf(Items, Node);

    protected override void WasTapped() => Audio.PlaySoundLevel3(Sounds.Clink, 0.4f);

    protected override void PickedUp() => Audio.PlaySoundLevel3(Sounds.PickUp, 0.5f);

    protected override void Working() =>
        (Work switch { 0 => (Action)L156.PuffSound, 1 => L156.ScissorsSound, _ => L156.SpraySound })();

    protected override void CameBack() => Node.Perform(Reactions.Wobble);
}
