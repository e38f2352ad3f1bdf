/*
 * Builds the playable stage and the solved picture from the clips and positions in
 * CameraBehindBooksClips, and wires the level's scripts to them. Build lays out the nodes first,
 * which hands back the video players, then attaches the sound script, then the camera script that
 * needs both. From there the scripts run the level: books slide aside, the held camera is carried
 * to the tripod, and a press there swaps the waiting videos for the answer. Solved shows that end
 * state with no scripts attached.
 */
using static Quibblix.Levels.L141.CameraBehindBooksClips;

namespace Quibblix.Levels.L141;

/// <summary>Dad wants the whole family in one photo, himself too: the camera behind the books goes on the tripod, on its timer.</summary>
[Level(141)]
sealed class CameraBehindBooksScene : LevelScene
{
    // Each book's colours, its light and shade, and how tall it stands.
    static readonly (string Cover, string Shade, string Light, float Height)[] Covers =
    [
        ("#45B0F0", "#2F86C2", "#A8DEFA", 0.96f), ("#7CCB5E", "#559E3D", "#B8E6A4", 1.04f), ("#8E6BE8", "#6A49C0", "#C3B0F5", 1f),
        ("#F2545B", "#C73E47", "#FF9EA2", 0.92f),
    ];

    public override bool OneFinger => true;

    public override Node Build()
    {
        // Listed before the books below, so they cover it; it stands at (-228, 126), between the
        // second book at x -254 and the third at -202.
        var camera = CameraNode().At(Camera).Trigger(96, 56);
        var root = Root(Scenery.LivingRoom(), Sunbeam(),
            Prop("wall-shelf").Named("shelf").At(Shelf).Reacting(Reactions.Shudder(2), Sounds.Knock, volume: 0.5f),
            camera,
            Group(Covers.Select((cover, i) => Book(i, cover))).Named("books"),
            Prop("tripod").Named("tripod").At(Tripod).Reacting(Reactions.Wobble, Sounds.Rattle, volume: 0.4f),
            Spot("tripod top", OnTripod.X, OnTripod.Y - 20).Trigger(240, 220).Watching(() => camera, out var onTripod),
            Video(MumWaiting, out var mum),
            Video(GrandmaAndGirl, out var grandmaAndGirl),
            Video(DadWondering, out var dad),
            WaitingVideo(FamilySqueezing, out var family),
            WaitingVideo(DadJoining, out var joining),
            Zone("mum", 130, 360).At(Mum + new Vector2(0, 185))
                .Reacting(Moves.Shrug, Sounds.Woman.Hum, () => mum.Figure("mum")),
            Zone("grandma", 140, 340).At(Grandma + new Vector2(0, 175))
                .Reacting(Moves.Nod, Sounds.Elder.Giggle, () => grandmaAndGirl.Figure("grandma")),
            Zone("girl", 120, 290).At(Girl + new Vector2(0, 150))
                .Reacting(Moves.Jump, Sounds.Child.Giggle, () => grandmaAndGirl.Figure("girl")),
            Zone("dad", 130, 370).At(Dad + new Vector2(0, 190))
                .Reacting(Moves.ShakeHead, Sounds.Man.Hum, () => dad.Figure("dad")),
            Zone("wish", 190, 150).At(Wish).Reacting(Reactions.Wobble, Sounds.Pop, () => dad.Figure("wish/content")));

        root.With(new Level141Sound { QueVid = dad, QueAudio = Sounds.Man.Think, AnsAudio = Sounds.Applause }, out var sound);
        // The waiting players go in as G1, G2 and ShooterQue, to be swapped out at the press for
        // AnsVidbig and AnsVidShooter.
        camera.With(new Level141DragCam
        {
            NewCamPos = OnTripod,
            NewCamSprite = camera["set"],
            Front = camera["front"],
            FramePhoto = root["shelf/photo"],
            G1 = grandmaAndGirl,
            G2 = mum,
            ShooterQue = dad,
            AnsVidbig = family,
            AnsVidShooter = joining,
            L141S = sound,
            DragSound = Sounds.Slide,
        }, out var cam);
        // One touch is enough: the flag stays set, so a camera that brushes the tripod and is let
        // go elsewhere still flies onto it.
        onTripod.Began += _ => cam.IsCollied = true;
        return root;
    }

    /// <summary>
    /// The second and third books move 152 along, to 76 and 128, within the 130 a player can slide
    /// them. The camera's 0.84 is its side view's 0.42 at the doubled size it is carried at.
    /// </summary>
    public override Node Solved() => Root(Scenery.LivingRoom(), Sunbeam(),
        Prop("wall-shelf").At(Shelf).Also(shelf => shelf["photo"].Visible = true), Group(Covers.Select((cover, i) => BookPicture(cover, Books[i] + (i is 1 or 2 ? 152 : 0)))),
        Prop("tripod").At(Tripod), Prop("camera-set").At(OnTripod).Scaled(0.84f), Photo(),
        Prop("camera-flash").At(OnTripod + new Vector2(-96, 0)).Scaled(0.7f).Faded(0.7f));

    /// <summary>
    /// All books share one range, x -308 to -48, so they may overlap; the first starts at -306 and
    /// can barely go left.
    /// </summary>
    static Node Book(int number, (string Cover, string Shade, string Light, float Height) cover) =>
        BookPicture(cover, Books[number]).Named($"book {number + 1}").With(new Level141DragBook
        {
            ShelfY = Shelf.Y,
            Leftmost = Shelf.X - Slide,
            Rightmost = Shelf.X + Slide,
            DragSound = Sounds.Slide,
        });

    static Node BookPicture((string Cover, string Shade, string Light, float Height) cover, float along) =>
        Prop("book", [("#F2545B", cover.Cover), ("#C73E47", cover.Shade), ("#FF9EA2", cover.Light)])
            .At(Shelf + new Vector2(along, 0)).Scaled(1, cover.Height);
}
