namespace Quibblix.Game.Meta;

// The clips that run until the player answers. Each starts unseen and is shown once it has a frame, so that the screen is never empty.
public sealed partial class PartCtrl
{
    IEnumerable<Wait> WalkIn()
    {
        yield return Start(walk);
        Reveal(walk);
        yield return UntilLeft(walk, Overlap);
    }

    IEnumerable<Wait> Idle()
    {
        idelvid02.Get<ClipPlayer>().Clip = idelvid.Get<ClipPlayer>().Clip;
        yield return Start(idelvid);
        Reveal(idelvid);
        enablebtns();

        // An idle clip's last second repeats its first, so two players can take turns without a seam.
        for (var (current, next) = (idelvid, idelvid02); ; (current, next) = (next, current))
        {
            yield return UntilLeft(current, Overlap);
            yield return Start(next);
            var (leaving, taking) = (current.Get<ClipPlayer>(), next.Get<ClipPlayer>());
            taking.Seek(leaving.Time - (leaving.Length - Overlap) + Clock.StepLength);
            ShowOnly(next);
        }
    }

    static Wait Start(Node node)
    {
        var player = node.Get<ClipPlayer>();
        node.Get<ClipPicture>().Enabled = false;
        node.Active = true;
        player.Restart();
        return Wait.Until(() => player.Frame > 0);
    }

    static Wait UntilLeft(Node node, float seconds)
    {
        var player = node.Get<ClipPlayer>();
        return Wait.Until(() => player.Time >= player.Length - seconds || !player.IsPlaying);
    }

    void Reveal(Node player)
    {
        ShowOnly(player);
        minigamectrl.loading.Active = false;
        iris.Open();
    }

    void ShowOnly(Node? shown)
    {
        foreach (var player in Players)
            player.Active = player.Get<ClipPicture>().Enabled = player == shown;
    }
}
