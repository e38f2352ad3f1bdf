namespace Quibblix.Levels.L012;

/// <summary>Wherever it is let go, the carrot falls to the ground and brings out the hidden rabbit.</summary>
sealed class DragCarrot : GameItem
{
    public required AlphaVideoPlayer MainRabbit, DollyQus, DollyAns;
    public required Node CarrotDown;

    protected override void LetGo()
    {
        var rest = CarrotDown.StagePosition;
        (CarrotDown.Active, CarrotDown.StagePosition) = (true, Node.StagePosition);
        CarrotDown.MoveTo(rest, 0.3).Eased(Ease.In);

        // Not merely faded: it would still take the taps meant for an animal under it.
        Node.Visible = false;
        Settle();
        SwapTo(DollyAns, [DollyQus], () => SwapTo(MainRabbit, [], () => Audio.PlaySoundLevel2(Sounds.Boing, 0.5f)));
    }
}
