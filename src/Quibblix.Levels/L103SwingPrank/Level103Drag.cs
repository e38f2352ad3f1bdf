namespace Quibblix.Levels.L103;

/// <summary>A flowerpot, of no use here: lifted, it comes nearer and looks bigger, and let go it flies back with a cross.</summary>
sealed class Level103Drag : QuietItem
{
    const float Lifted = 1.5f;

    Vector2 restScale;

    public Level103Drag() => (HomeAtEachDrag, ReadyAfter) = (true, 0);

    bool Grows => Node.Name is "Flowercase" or "Flowercase2";

    protected override void BecameReady() => restScale = Node.Scale;

    protected override void PickedUp()
    {
        if (Grows)
            Node.ScaleTo(restScale * Lifted, 0.12).Eased(Ease.OutBack);
        Audio.PlaySoundLevel3(Sounds.PickUp, 0.7f);
    }

    protected override void Returned()
    {
        if (Grows)
            Node.ScaleTo(restScale, 0.12);
    }
}
