namespace Quibblix.Levels.L080;

/// <summary>The grey cloud in front of the sun. It will not budge until it has been held; from then on it goes where it is dragged.</summary>
sealed class Level80CloudCtrl : DragAndDrop
{
    /// <summary>Where the current drag began: where it is blown back to once it is off the sun.</summary>
    Vector2 originalPos;

    /// <summary>The hold has been made: drags move the cloud from now on.</summary>
    bool longPressTriggered;

    /// <summary>Bound to the hold on the cloud.</summary>
    public void LongPress()
    {
        if (longPressTriggered || IsCompleted)
            return;
        longPressTriggered = true;
        Node.Perform(PollenShakeClips.Loosened);
        Audio.PlaySoundLevel3(Sounds.Boing, 0.5f);
    }

    /// <summary>Flies back to where the drag began, behind the sun.</summary>
    public void ReturnPos()
    {
        Node.MoveTo(originalPos, 0.2);
        Node.SiblingIndex = 1;
        // Its drag will not end now that it takes no more, and it is still there to be touched.
        Node.TakesHits = true;
        Node.Perform(PollenShakeClips.BlownBack(Node.Get<Level80Anim>().CallWindSound));
    }

    public override void Pressed(Finger finger)
    {
        base.Pressed(finger);
        if (!longPressTriggered && !IsCompleted)
        {
            Node.Perform(PollenShakeClips.Refusing);
            Audio.PlaySoundLevel3(Sounds.Thunder, 0.25f);
        }
    }

    public override void DragBegan(Finger finger)
    {
        if (IsCompleted)
            return;
        // So that the sky under it hears where it is dropped.
        Node.TakesHits = false;
        originalPos = Node.StagePosition;
    }

    public override void Dragged(Finger finger)
    {
        if (longPressTriggered)
            base.Dragged(finger);
    }

    public override void DragEnded(Finger finger)
    {
        if (!IsCompleted)
            Node.TakesHits = true;
    }
}
