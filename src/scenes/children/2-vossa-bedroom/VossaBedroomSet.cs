/*
 * Assembles the bedroom scene: the room, both children in night clothes, the touch areas and the
 * story controller that receives them all. Before the controller is added, RockBed and
 * SnoreUntilUp subscribe to the animators' Entered events, so the bed, the snores and the drawing
 * order follow the animation states without the controller's help. Things that belong to a later
 * step, such as the blanket's touch area and the camera in Vossa's paw, start switched off.
 */
namespace Wumble.Sets;

internal static class VossaBedroomSet
{
    [SceneSet(nameof(Scenes.WumbleBadroomVossa), VossaRoom.Drawing, Photos.Drawing, "cast/jim", "cast/vossa")]
    private static void Build()
    {
        var room = VossaRoom.Build();
        var jim = Character.Create(Who.Jim, Outfit.Night, at: new(-5.6f, -1.7f), VossaRoom.ChildScale);
        // Vossa drops to FloorOrder when she leaves the bed, so this keeps ten between the two.
        jim.Node.Order = VossaRoom.FloorOrder + 10;
        var vossa = Character.Create(Who.Vossa, Outfit.Night, at: new(0.55f, -2.35f), VossaRoom.ChildScale, Facing.Left)
            .LieOn(new(1.86f, -1.08f));
        var camera = VossaRoom.CameraOf(vossa);
        // Hidden until the controller swaps it for the camera on the stool.
        camera.Active = false;

        var jimAnimator = jim.Node.Add(VossaBedroomMotions.Jim());
        var vossaAnimator = vossa.Node.Add(VossaBedroomMotions.Vossa());
        RockBed(room, jimAnimator, vossaAnimator);
        Slumber.TuckIn(vossa, room["blanket"], VossaBedroomMotions.Waking);
        SnoreUntilUp(vossaAnimator);

        // The area is fitted around the whole bed, not just the blanket, and stays off until Jim
        // has taken hold.
        var blanket = room["blanket"].AddTouchArea(enabled: false, margin: 0.5f, around: room["bed"]);
        blanket.Node.Name = "odeyalko1";
        new Node("Story").Add(new WumbleBadroomVossaController
        {
            _jimChar = jimAnimator,
            _vossaChar = vossaAnimator,
            _blanket = blanket,
            _staticBlanket = room["blanket-made"],
            _jimProgress = CornerBar.Create(),
            _mucicCenter = new MusicCentre(room["radio"]),
            Panel = new ExercisePanel(),
            particle = Room.Point("sparkles", -0.8f, -0.6f).Add(new Particles(Effects.Sparkles)),
            progressBar = CornerBar.Create(),
            Window = new CurtainedWindow(room)
            {
                LeftPull = (new(-0.86f, 0.96f), new(-1.36f, 0.96f)),
                RightPull = (new(0.85f, 0.96f), new(1.35f, 0.96f)),
            },
            _camera = room["camera"],
            _cameraAnim = camera,
        });
    }

    /// <summary>
    /// Runs on each entry into the shake state, so one tap gives one rocking. The bed's clip and
    /// Vossa's jolt both last ShakeSeconds, which is also the length of Jim's shake, so the three
    /// end together.
    /// </summary>
    private static void RockBed(Node room, Animator jim, Animator vossa) => jim.Entered += state =>
    {
        if (state != VossaBedroomMotions.Shaking)
            return;
        var rocking = new Clip("rock", VossaBedroomMotions.ShakeSeconds).Sway(Clip.Self, Channel.X, 0.08f, times: 4);
        ClipPlayer.Of(room["bed"]).Play(rocking.Sway(Clip.Self, Channel.Turn, 1.2f, times: 2));
        vossa.Node.PunchPosition(new(0.08f, 0.06f), VossaBedroomMotions.ShakeSeconds);
        vossa.Play("stir");
    };

    /// <summary>She snores until she wakes, and comes in front of the bed as she leaves it.</summary>
    private static void SnoreUntilUp(Animator vossa)
    {
        var snores = new Node("snores", null, new(2.9f, 0.7f)) { Order = 300 }.Add(new Particles(Effects.Snores) { PlayOnEnable = true });
        vossa.Entered += state =>
        {
            // The order changes 2.95 seconds into the rising clip rather than at its start,
            // because until then she is still in bed.
            if (state == VossaBedroomMotions.Waking)
                snores.Stop();
            else if (state == VossaBedroomMotions.Rising)
                Tween.Call(VossaBedroomMotions.LeavesBedAt, () => vossa.Node.Order = VossaRoom.FloorOrder);
        };
    }
}
