/*
 * Covers what happens to single parts and pickups: segments reused through BodyPool, the static
 * part registries, cuts, renderers, the flight of a pickup into a mouth, growth and the level
 * label. Most tests place snakes and items through SnakeFixture, step a set number of frames and
 * read levels, colliders and the field's lists. The pool and label tests need no field and use a
 * bare GameTestHost. The registries and the count of running carries are static, so they are
 * shared by all snakes in a run.
 */
using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Game.Tests.Snake;

[Collection("game")]
public sealed class PartsAndPickupTests
{
    [Fact]
    public void A_segment_back_from_the_pool_serves_its_new_snake_with_nothing_of_the_old()
    {
        using var f = new SnakeFixture();
        var a = f.Enemy(Vector3.Zero, name: "A", bodies: 1);
        a.StartMove();
        var part = (SnakeBody)a.Parts.Last!.Value;
        // The segment is dirtied in three ways, outline, collider and a running animation, and
        // three frames let the animation get under way, so that each has something to carry over.
        part.ChangeOutlineColor(new Engine.Rendering.Color(1, 0, 0));
        part.EnableCollider = false;
        part.TryPlayAni();
        f.Step(3);
        a.CutBody(part);
        Assert.False(part.Node.ActiveSelf);
        // Going back to the pool does not clear the owner; the link is replaced only when another
        // snake takes the segment.
        Assert.Same(a, part.SnakeBase);

        // The second snake starts without bodies and changes its skin first, so the one segment it
        // takes must be dressed in the new skin.
        var b = f.Enemy(new Vector3(20, 0, 0), name: "B", bodies: 0);
        b.ChangeSkin(SnakeSkins.Get(5));
        b.AddBody();
        // The checks after this one mean something only because it is the very same segment and
        // not a fresh one.
        Assert.Same(part, b.Parts.Last!.Value);
        Assert.Same(b, part.SnakeBase);
        Assert.True(part.Node.ActiveSelf);
        Assert.True(part._collider!.Enabled);
        Assert.Equal(Vector3.One, part.Pivot!.LocalScale);
        Assert.Same(b.DrawnMaterial, part.Renderer!.SharedMaterial);
        // As the last part of its new snake the segment must wear that skin's tail mesh.
        Assert.Same(b.Skin!.MeshData.GetTailMesh(0), part.Renderer.Mesh);
    }

    /// <summary>A segment that counts the pool's callbacks it hears.</summary>
    sealed class CountingBody : SnakeBody
    {
        public readonly Dictionary<string, int> Heard = [];

        /// <summary>
        /// A hook not heard before counts from 0, so its first call stores 1, and a hook that never
        /// fires has no entry at all. The exact dictionary comparison below relies on that.
        /// </summary>
        void Count(string hook) => Heard[hook] = Heard.GetValueOrDefault(hook) + 1;

        /// <summary>
        /// Only counts, as OnTerminate does; OnGet and OnReturn also pass the call on to SnakeBody.
        /// </summary>
        public override void OnGenerate() => Count("generate");

        public override void OnGet()
        {
            Count("get");
            base.OnGet();
        }

        public override void OnReturn()
        {
            Count("return");
            base.OnReturn();
        }

        public override void OnTerminate() => Count("terminate");
    }

    [Fact]
    public void The_body_pool_gives_every_segment_each_of_its_callbacks_once()
    {
        using var t = new GameTestHost();
        t.Resources.AddTemplate(BodyPool.PATH_BODY, () => new Engine.Scene.Node("Body").Add(new CountingBody()).Node);
        var pool = new BodyPool(null);
        var body = (CountingBody)pool.GetBody()!;
        // The count is read while one segment is already out and still equals the capacity.
        Assert.Equal(BodyPool.PoolCapacity, pool.Count);
        // Made, put away as new, handed out: one each.
        Assert.Equal(new Dictionary<string, int> { ["generate"] = 1, ["return"] = 1, ["get"] = 1 }, body.Heard);
        Assert.True(body.Node.ActiveSelf);
        Assert.NotNull(body.OwnPool);

        pool.ReturnBody(body);
        Assert.Equal(2, body.Heard["return"]);
        Assert.False(body.Node.ActiveSelf);
        // The pool must hand out the same segment again, or the counts below would belong to
        // another one.
        Assert.Same(body, pool.GetBody());
        Assert.Equal(2, body.Heard["get"]);
        // Ended while out, it is taken back first, then ended.
        body.OwnPool!.Terminate(body);
        // The three returns are the one when it was made, the ReturnBody call, and the one
        // Terminate makes because the segment was still out.
        Assert.Equal((1, 1, 2, 3), (body.Heard["generate"], body.Heard["terminate"], body.Heard["get"], body.Heard["return"]));
    }

    [Fact]
    public void The_registries_answer_nothing_before_parts_join_and_after_they_are_cleared()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 1);
        var head = (SnakeHead)e.Head;
        Assert.Same(head, SnakePart.Identify(head._collider));
        Assert.Same(e, SnakePart.GetFieldSnake(head));
        // Clear empties the static lookups but leaves the head and its collider alive, so the same
        // arguments that found an owner above now find null.
        SnakePart.Clear();
        Assert.Null(SnakePart.Identify(head._collider));
        Assert.Null(SnakePart.GetSnakeBase(head));
    }

    /// <summary>
    /// The flag tells whether the head's node is still active after a cut with effects; only the
    /// plain head's is not.
    /// </summary>
    public static TheoryData<string, bool> HeadsOfNoSnake => new() { { "TimeAttack", true }, { "Endless", true }, { "Team", true }, { "Plain", false } };

    [Theory]
    [MemberData(nameof(HeadsOfNoSnake))]
    public void A_head_of_no_snake_cut_with_its_effects_splashes_nothing_and_only_the_plain_one_leaves(string family, bool stays)
    {
        using var f = new SnakeFixture();
        SnakeHead Head() => family switch
        {
            "TimeAttack" => SnakeTemplates.Snake<Game.Modes.TimeAttack.Enemy_TimeAttack, Game.Modes.TimeAttack.SnakeHead_TimeAttack>("E", false)._head!,
            "Endless" => SnakeTemplates.Snake<Game.Modes.Endless.Enemy_Infinite, Game.Modes.Endless.SnakeHead_Infinite>("E", false)._head!,
            "Team" => SnakeTemplates.Snake<Game.Modes.Team.Enemy_Team, Game.Modes.Team.SnakeHead_Team>("E", false)._head!,
            _ => SnakeTemplates.Snake<Enemy, SnakeHead>("E", false)._head!,
        };
        // Both heads are made before the clear, so neither has an owner when it is cut. Two are
        // needed because the first cut may already have switched its head off.
        var (head, quiet) = (Head(), Head());
        SnakePart.Clear();
        Assert.Null(SnakePart.GetSnakeBase(head));
        // Taken before the cut, so the comparison shows that the cut added nothing, whatever the
        // field held already.
        var effects = f.Field.Effects.Count;
        head.OnCut(true, null);
        Assert.Equal(stays, head.Node.ActiveSelf);
        Assert.Equal(effects, f.Field.Effects.Count);

        // Cut without effects, every head leaves the arena.
        quiet.OnCut(false, null);
        Assert.False(quiet.Node.ActiveSelf);
    }

    [Fact]
    public void A_part_given_another_renderer_draws_its_material_there_and_keeps_its_other_renderers()
    {
        using var f = new SnakeFixture();
        var head = (SnakeHead)f.Enemy(Vector3.Zero, bodies: 0).Head;
        var rest = head.Renderers[1..];
        var old = head.Renderer!;
        var replacement = head.Node.AddComponent<Engine.Rendering.MeshRenderer>();
        // The new renderer takes the first place in Renderers, where the old one stood, and the
        // others keep their order behind it.
        head.Renderer = replacement;
        Assert.Equal([replacement, .. rest], head.Renderers);
        var material = new Engine.Rendering.Material();
        head.SetMaterial(material);
        Assert.Same(material, replacement.SharedMaterial);
        Assert.NotSame(material, old.SharedMaterial);
        // Null removes the first place instead of leaving an empty entry in the list.
        head.Renderer = null;
        Assert.Equal(rest, head.Renderers);
    }

    [Fact]
    public void Feed_flies_into_the_mouth_and_grows_the_snake_once()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 1);
        p.StartMove();
        var feed = f.Field.Place(EItemType.Feed, new Vector3(0, 0, 3));
        f.Step(2);
        // The collider goes off as soon as the flight begins, well before the level rises, so the
        // feed cannot be picked up a second time on its way.
        Assert.False(feed._collider!.Enabled);
        f.Seconds(0.4);
        Assert.Equal(2, p.Level);
        Assert.Equal(1, Game.Modes.TimeAttack.Player_TimeAttack.Score);
        Assert.DoesNotContain(feed, f.Field.LiveItems);
        Assert.Contains(f.Field.Effects, e => e.Type == EEffectType.Bubble);
    }

    [Fact]
    public void A_carry_takes_its_first_step_as_it_starts_and_completes_the_frame_after_its_last()
    {
        using var f = new SnakeFixture();
        // The snake stands far from the feed, so only the explicit Absorb call can bring the two
        // together.
        var e = f.Enemy(new Vector3(40, 0, 40), bodies: 0);
        var feed = f.Field.Place(EItemType.Feed, Vector3.Zero);
        var mouth = new Engine.Scene.Node("Mouth").Transform;
        mouth.Position = new Vector3(8, 0, 0);
        // Four frames along a straight line: each step covers a quarter, a half, three quarters of what is left.
        f.Step();
        // The duration is a hair under four frames, so rounding in the summed frame times cannot
        // push the end into a fifth.
        PickupCarry.Absorb(e, feed, mouth, 4 / 60f - 1e-4f, null);
        var xs = new List<float> { feed.Transform.Position.X };
        for (var i = 0; i < 3; i++)
        {
            f.Step();
            xs.Add(feed.Transform.Position.X);
        }
        // With the mouth at 8: the first step at time zero stays at 0, a quarter of 8 gives 2,
        // half of the remaining 6 gives 5, and three quarters of the remaining 3 gives 7.25. The
        // level is still 1 then, because the pickup counts only when the carry completes.
        Assert.All(xs.Zip([0f, 2f, 5f, 7.25f]), p => Assert.Equal(p.Second, p.First, 0.05f));
        Assert.Equal(1, e.Level);
        f.Step();
        Assert.Equal(2, e.Level);
        // The finished carry must also leave the static count, which would otherwise reach into
        // later tests.
        Assert.Equal(0, PickupCarry.Running);
    }

    [Fact]
    public void The_level_label_pops_once_to_one_and_a_half_and_back_in_twice_seven_hundredths()
    {
        using var t = new GameTestHost();
        var label = new Engine.Scene.Node("Level").AddComponent<LevelLabel>();
        t.Step();
        label.Pulse("Lv2");
        var scales = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            t.Step();
            scales.Add(label.Transform.LocalScale.X);
        }
        // A peak is higher than the sample before and no lower than the one after, so a flat top
        // counts once; the first and last samples are left out because they lack a neighbour.
        var peaks = scales.Where((s, i) => i > 0 && i < scales.Count - 1 && s > scales[i - 1] && s >= scales[i + 1]).ToList();
        Assert.Single(peaks);
        Assert.InRange(peaks[0], 1.4f, 1.5f);
        // At 60 frames a second 0.07 s is 4.2 frames, so the highest sample is the fifth, at index
        // 4. The whole pulse of 0.14 s is 8.4 frames, which is why the samples from index 9 on
        // must be exactly 1.
        Assert.Equal(4, scales.IndexOf(peaks[0]));
        Assert.All(scales.Skip(9), s => Assert.Equal(1f, s));
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(40f, true)]
    public void A_level_label_grows_with_its_snake_but_spans_at_most_a_quarter_of_the_view(float snakeScale, bool capped)
    {
        using var t = new GameTestHost();
        var camera = new Engine.Scene.Node("Main Camera") { Tag = "MainCamera" }.Add(new Engine.Rendering.Camera { FieldOfView = 40 });
        camera.Transform.SetPositionAndRotation(new Vector3(0, 60, -42), Engine.Maths.MathX.Euler(55, 0, 0));
        var snake = new Engine.Scene.Node("Snake");
        // The size goes on the parent, so the label's own local scale changes only if the label
        // shrinks itself.
        snake.Transform.LocalScale = Vector3.One * snakeScale;
        var node = new Engine.Scene.Node("Level", rect: true);
        node.Transform.SetParent(snake.Transform, false);
        node.Transform.LocalScale = new Vector3(0.017f, 0.017f, 1);
        node.Rect!.SizeDelta = new Vector2(320, 130);
        node.Add(new Engine.UI.Canvas { Mode = Engine.UI.CanvasMode.World });
        var text = new Engine.Scene.Node("Text", rect: true);
        text.Transform.SetParent(node.Transform, false);
        text.Rect!.SizeDelta = new Vector2(320, 130);
        var label = node.Add(new LevelLabel { Text = text.Add(new Engine.UI.Label { Text = "Lv835\nReezz67" }) });
        t.Step(2);
        // Uses the width of the text as laid out, or the rectangle's 320 when there is no layout.
        var width = label.Text!.Layout is { } layout ? layout.Bounds.Width : 320;
        // LossyScale includes the snake's scale. Without a cap a 320 wide text would span 0.017 *
        // 320 = 5.44 world units at scale 1, and about 218 at scale 40.
        var half = label.Transform.Right * (label.Transform.LossyScale.X * width / 2);
        var share = MathF.Abs(camera.WorldToViewportPoint(label.Transform.Position + half).X - camera.WorldToViewportPoint(label.Transform.Position - half).X);
        // Viewport x runs from 0 to 1 across the view, so the share reads directly as a fraction;
        // 0.26 leaves a little room above the quarter.
        Assert.InRange(share, 0.01f, 0.26f);
        Assert.Equal(capped, label.Transform.LocalScale.X < 0.017f - 1e-5f);
    }

    [Fact]
    public void One_pickup_reached_by_two_mouths_in_one_step_goes_to_one_of_them()
    {
        using var f = new SnakeFixture();
        var a = f.Enemy(new Vector3(-2.5f, 0, 0), name: "A", bodies: 0);
        var b = f.Enemy(new Vector3(2.5f, 0, 0), name: "B", bodies: 0);
        f.Field.Place(EItemType.Feed, new Vector3(0, 0, 1));
        a.StartMove();
        b.StartMove();
        // Both mouths are the same distance from the feed, so neither is favoured by position, and
        // the radars are off to leave them on their course.
        a.Radar!.ActiveCollider = b.Radar!.ActiveCollider = false;
        f.Seconds(0.6);
        // Both start at level 1, so one meal makes 3 together; a pickup counted twice would make
        // 4.
        Assert.Equal(3, a.Level + b.Level);
        Assert.Empty(f.Field.LiveItems);
    }

    [Fact]
    public void A_magnet_is_not_eaten_while_the_magnet_runs()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 1);
        p.StartMove();
        p.ActiveMagnet(5);
        // Placed straight ahead on the player's heading, so it is the running magnet and not a
        // missed path that leaves it uneaten.
        var magnet = f.Field.Place(EItemType.Magnet, new Vector3(0, 0, 4));
        f.Seconds(0.8);
        Assert.True(magnet._collider!.Enabled);
        Assert.Contains(magnet, f.Field.LiveItems);
    }

    [Fact]
    public void A_snake_that_dies_mid_carry_leaves_the_pickup_lying_and_edible()
    {
        using var f = new SnakeFixture();
        var e = f.Enemy(Vector3.Zero, bodies: 1);
        e.StartMove();
        e.Radar!.ActiveCollider = false;
        var feed = f.Field.Place(EItemType.Feed, new Vector3(0, 0, 3.2f));
        f.Step(2);
        // Proves that the carry has begun before the snake is killed; otherwise the feed would
        // remain simply because nobody had touched it.
        Assert.False(feed._collider!.Enabled);
        e.Die();
        f.Seconds(0.5);
        // The dropped carry must give the collider back, or the feed would lie there out of
        // everyone's reach.
        Assert.True(feed._collider.Enabled);
        Assert.Contains(feed, f.Field.LiveItems);
        Assert.Equal(1, e.Level);
    }

    [Fact]
    public void Growth_adds_a_segment_every_fifth_level_and_stops_speed_and_size_at_the_cap()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 0);
        for (var i = 0; i < 9; i++) p.TryAddBody(true, true);
        Assert.Equal(10, p.Level);
        // Nine steps lead from level 1 to 10, passing 5 and 10, so two segments join the head.
        Assert.Equal(3, p.PartCount);
        for (var i = 0; i < 1000; i++) p.TryAddBody(false, true);
        // A thousand more levels are far past the cap; the range allows a small float error above
        // 7.
        Assert.InRange(p.Scale.X, 7f, 7.01f);
        // The speed limit is not one number: it is 25 plus 10 for each transformation level.
        Assert.True(p.Head is SnakeHead h && h.Speed <= 25 + 10 * p.TransformationLevel);
    }

    [Fact]
    public void A_new_segment_ripples_down_the_body_and_the_animators_rest_afterwards()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 4);
        p.StartMove();
        for (var i = 0; i < 3; i++) p.TryAddBody(true, true);
        // This call brings the snake to level 5, which adds a segment. It passes false where the
        // three before it pass true, and the ripple checked below follows it.
        p.TryAddBody(true, false);
        Assert.Equal(5, p.Level);
        var bodies = p.Parts.OfType<SnakeBody>().ToArray();
        f.Step(6);
        Assert.True(bodies[0].Animator!.Enabled);
        Assert.NotEqual(Vector3.One, bodies[0].Pivot!.LocalScale);
        f.Seconds(1);
        // Animators have to switch themselves off again, and the pivots must return to exactly
        // one, or a body would stay deformed at rest.
        Assert.All(bodies, b => Assert.False(b.Animator!.Enabled));
        Assert.All(bodies, b => Assert.Equal(Vector3.One, b.Pivot!.LocalScale));
    }

    [Fact]
    public void A_pickup_marked_as_a_coin_that_is_no_coin_pays_nothing_and_stays()
    {
        using var f = new SnakeFixture();
        var p = f.Player(Vector3.Zero, bodies: 1);
        // A plain Item carrying the coin type: the type field alone must not be enough for a
        // payout, and the refused item stays active.
        var impostor = new Engine.Scene.Node("Impostor").Add(new Item { _type = EItemType.Coin });
        p.OnGetItem(impostor);
        Assert.Equal((1, 0), (p.Level, p.EarnedCoin));
        Assert.True(impostor.Node.ActiveSelf);
    }

    [Theory]
    [InlineData("time attack", "플레이어 스킨이 없습니다.", true)]
    [InlineData("plain", "현재 스킨이 없습니다.", true)]
    [InlineData("endless", "스킨 아이템이 설정되어있지 않습니다.", false)]
    public void A_player_without_a_skin_stops_before_its_nickname_only_where_its_family_needs_one(string family, string error, bool stops)
    {
        using var f = new SnakeFixture();
        // The profile without a skin is set before Setup and Init, so the player meets the missing
        // skin while it is being initialised.
        f.Field.Profile = new Quillfern.Content.Snake.Sandbox.SandboxProfile { EquippedSkin = null, NickName = "Pip" };
        var p = Game.Foundation.Pool.ObjectUtil.LoadAndInstantiate<Game.Modes.TimeAttack.Player_TimeAttack>(SnakeTemplates.Player, null)!;
        // The player class is the same in all three cases; only the tuning decides which message
        // is logged and whether set-up goes on.
        var tuning = family switch
        {
            "plain" => SnakeTuning.Generic,
            "endless" => Game.Modes.Endless.SnakeBase_Infinite.FromTable(),
            _ => f.Field.Tuning,
        };
        p.Setup(f.Field, tuning);
        p.Init(null, 11);
        Assert.Contains(f.Host.Lines(Engine.Logging.LogLevel.Error), l => l.Contains(error, StringComparison.Ordinal));
        // The nickname is set after the skin step, so it shows whether Init went past the error.
        Assert.Equal(!stops, p.Name == "Pip");
    }
}
