namespace Quibblix.Levels.L061;

/// <summary>The bush on the roof: it slides along the roof and stays where it is left. While it is carried, a release fires nothing.</summary>
sealed class Leaf : DragAndDrop, IPressHandler
{
    Level61Ctrl lvlCtrl => Controller<Level61Ctrl>();

    public void Tapped(Finger finger)
    {
        // A drag that ends over the bush is no tap.
        if (IsCompleted || lvlCtrl.isDragging)
            return;
        Node.Perform(Reactions.Wobble);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }

    public override void DragBegan(Finger finger)
    {
        lvlCtrl.isDragging = true;
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.5f);
    }

    public override void DragEnded(Finger finger) => lvlCtrl.isDragging = false;
}
