namespace Quibblix.Levels.L068;

/// <summary>
/// The tree, which shakes with both its branches when it is touched. The touch counts as holding the right branch until that branch
/// is let go of: tapped first, the tree frees the left branch for a single finger.
/// </summary>
sealed class Level68Tree : LevelScript
{
    public required StateMachine MainTree, LBark1, RBark2;
    public required Level58 L58;

    protected override void Wake() => Node.OnPress(Shake);

    void Shake()
    {
        L58.RightDrag = true;
        MainTree.Play("TreeShaking", from: 0);
        LBark1.Play("BranchAnim", from: 0);
        RBark2.Play("BranchAnim1", from: 0);
        Audio.PlaySoundLevel3(Sounds.Rustle, 0.6f);
    }
}
