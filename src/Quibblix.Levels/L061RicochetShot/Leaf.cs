namespace Quibblix.Levels.L061;

/// <summary>The bush on the roof: it slides along the roof and stays where it is left.</summary>
sealed class Leaf : TapOrDrag
{
    protected override void Tap()
    {
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }

    public override void DragBegan(Finger finger) => Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
}
