namespace Quibblix.Levels.L061;

/// <summary>A bin on its wheels: it rolls along the street and stays where it is left. It changes nothing for the shots.</summary>
sealed class SpecialDragAndDrop : TapOrDrag
{
    public required Sound dragSound;

    protected override void Tap()
    {
        Node.Perform(Reactions.Shudder(4));
        Audio.PlaySoundLevel3(Sounds.Bonk, 0.5f);
    }

    public override void DragBegan(Finger finger) => Audio.PlaySoundLevel1(dragSound, 0.4f);
}
