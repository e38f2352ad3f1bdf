namespace Quibblix.Levels.L035;

/// <summary>Takes a quarter off each ray it touches. Letting go of it is a mistake only away from the sun.</summary>
sealed class Eraser : QuietItem, IContactHandler
{
    public required Sound eraserSound;

    /// <summary>The sun's face, which it rubs in vain.</summary>
    public required Node sun;

    Level35Ctrl LevelCtrl => Controller<Level35Ctrl>();
    bool isCollideSun;

    public Eraser() => (ReadyAfter, HomeAtEachDrag) = (0, true);

    public void ContactBegan(Collider other)
    {
        var ray = other.Node.Find<SunPiece>();
        isCollideSun = ray is not null || other.Node == sun;
        if (ray is not null)
            Rub(ray);
    }

    protected override void LetGo()
    {
        isWrongRequired = !isCollideSun;
        base.LetGo();
    }

    protected override void Returned() => isCollideSun = false;

    void Rub(SunPiece ray)
    {
        Audio.PlaySoundLevel3(eraserSound, 0.2f);
        if (--ray.touchCount > 0)
        {
            ray.Node.Alpha -= 0.25f;
            return;
        }

        LevelCtrl.DeletePiece(ray.index);
        if (LevelCtrl.CheckLevelComplete())
            Node.MoveTo(OriginalPosition, ReturnSeconds);
    }
}
