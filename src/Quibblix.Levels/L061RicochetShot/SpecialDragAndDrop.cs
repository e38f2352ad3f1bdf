namespace Quibblix.Levels.L061;

/// <summary>A bin on its wheels: it rolls along the street and stays where it is left. It changes nothing for the shots.</summary>
sealed class SpecialDragAndDrop : DragAndDrop, IPressHandler
{
    public required Sound dragSound;

    bool isCarried;

    public void Tapped(Finger finger)
    {
        // A drag that ends over the bin is no tap.
        if (IsCompleted || isCarried)
            return;
        Node.Perform(Reactions.Shudder(4));
        Audio.PlaySoundLevel3(Sounds.Bonk, 0.5f);
    }

    public override void DragBegan(Finger finger)
    {
        isCarried = true;
        Audio.PlaySoundLevel1(dragSound, 0.4f);
    }

    public override void DragEnded(Finger finger) => isCarried = false;
}
