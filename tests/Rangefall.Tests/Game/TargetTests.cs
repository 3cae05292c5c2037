/*
 * Checks single targets, bombs and packs from throw to burst or landing, and the aim that picks
 * among them. A test throws by id through the Arena, or through the Spawner by throw point,
 * sometimes preparing the target in a callback, then damages it or lets time run. Results are read
 * from Player, Level, the Spawner's set of live items, the physics world and the events the arena
 * has recorded.
 */
using Rangefall.Art.Sceneries;
using Rangefall.Data.Tables;
using Rangefall.Foundation;
using Rangefall.Foundation.Windows;
using Rangefall.Game;
using Rangefall.Game.Targets;
using static Rangefall.Tests.Game.Arena;

namespace Rangefall.Tests.Game;

public sealed class TargetTests
{
    /// <summary>
    /// The query runs anew at each use, so it follows the scene as pieces appear and vanish.
    /// </summary>
    private static IEnumerable<Node> Pieces => SceneLoader.Main.Roots.Where(root => root.Name == "Piece");

    [Fact]
    public void Every_kind_can_be_hit_where_it_is_seen_and_bursts_into_pieces_that_go_away()
    {
        using var arena = new Arena();
        Hover();
        foreach (var row in TemplateDataManager.HitItemTemplateDataManager.Rows)
        {
            var target = arena.Throw(row.Id, target => target.Node.Position = new Vector3(0, 5, 6));
            var sight = new Ray(Camera.Main.Node.Position, target.Node.Position - Camera.Main.Node.Position);
            // The ray starts at the camera, so the collider has to lie where the player sees the
            // target, with no other target in front.
            Assert.True(PhysicsWorld.Raycast(sight, 100, Layers.Targets, out var hit) && hit.Node == target.Node);
            Assert.Single(target.Node.GetAllInChildren<MeshView>());

            Smash(target);
            arena.Game.Step();
            Assert.True(Pieces.Count() > 1, row.Prefab);
            // The same ray now meets nothing on the target layer, even while the pieces are still
            // flying.
            Assert.False(PhysicsWorld.Raycast(sight, 100, Layers.Targets, out _), row.Prefab);
            // The pieces of one kind must be gone before the next is thrown, or they would be
            // counted for it too.
            arena.Game.RunUntil(() => !Pieces.Any(), within: 5);
        }
    }

    [Fact]
    public void A_target_gives_its_rewards_once_when_its_hit_points_are_gone()
    {
        using var arena = new Arena();
        var pineapple = arena.Throw(109, target => (target.IsNew, target.ExtraHp) = (true, 5));
        // The sum is 135, so a hit of 134 leaves exactly one hit point and the next hit of 1 is
        // the deciding one.
        Assert.Equal(90 + 40 + 5, pineapple.MaxHp);

        pineapple.Damage(134, Vector3.Zero);
        Assert.Equal((1, false), (pineapple.GetHp(), pineapple.IsDestroy));
        pineapple.Damage(1, Vector3.Zero);
        // This hit lands on a target that is already destroyed. A second reward would show below
        // as a doubled score, hit count or event.
        pineapple.Damage(1, Vector3.Zero);

        Assert.Equal((8, 1), (Player.Score, Player.HitCount));
        Assert.Equal([new(109, 1)], arena.Sent(GlobalEvent.DestroyCountEvent));
        Assert.Equal([new(109)], arena.Sent(GlobalEvent.NewItemCountEvent));
        Assert.True(arena.Game.Save.ItemCollectionData.IsOwned(109));
        Assert.Empty(Spawner.ItemSet);
    }

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    public void Throws_stay_on_the_screen_and_hurt_when_they_land(string point)
    {
        using var arena = new Arena();
        // Every landing costs one hit point, so the player needs more of them than there are
        // targets, or the count would stop at 0.
        Player.UpdateAttributeBy(PlayerAttribute.Hp, 30);
        var rows = TemplateDataManager.HitItemTemplateDataManager.Rows.Where(row => row.Id < 123);
        // ToList throws the targets now and once. Left as a lazy query, each check below would
        // throw a new set.
        var targets = rows.Select(row => Spawner.GenerateOneItemById(row.Id, point)!).ToList();

        arena.Game.Run(1.2f);
        Assert.All(targets, target => Assert.InRange(target.Node.Position.Y, 5, 11));
        Assert.All(targets, target => Assert.InRange(target.Node.Position.X, -4.5f, 4.5f));
        arena.Game.RunUntil(() => Spawner.ItemSet.Count == 0, within: 3);

        // Landed targets have left ItemSet, but the list still holds them, so their last positions
        // can be read.
        Assert.All(targets, target => Assert.InRange(target.Node.Position.Y, Stage.GroundY - 1, Stage.GroundY + 2));
        Assert.Equal(30 - targets.Count, Player.CurrentHp);
    }

    /// <summary>
    /// Harmful costs a heart and removes the melon without crediting it. Disarmed spares both.
    /// ExplodeForPlayer costs no heart, and its blast takes the melon as a second hit for the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(BombItemController.State.Harmful, 2, 2, 0)]
    [InlineData(BombItemController.State.Disarmed, 3, 1, 1)]
    [InlineData(BombItemController.State.ExplodeForPlayer, 3, 1, 0)]
    public void A_bomb_takes_two_hits_and_goes_off_by_its_state(
        BombItemController.State state, int hearts, int countsAs, int melonsLeft)
    {
        using var arena = new Arena();
        arena.Throw();
        var bomb = (BombItemController)arena.Throw(Bomb);
        bomb.CurrentState = state;

        // Even 500 damage leaves two hit points, so one strong shot can't set the bomb off; the
        // second hit does.
        bomb.Damage(500, Vector3.Zero);
        Assert.Equal(2, bomb.GetHp());
        bomb.Damage(4, Vector3.Zero);

        Assert.Equal((hearts, melonsLeft), (Player.CurrentHp, Spawner.ItemSet.Count));
        // The first event is the bomb's own; a melon caught in the blast may add another after it.
        Assert.Equal(new(Bomb, countsAs), arena.Sent(GlobalEvent.DestroyCountEvent)[0]);
        Assert.Equal(state == BombItemController.State.ExplodeForPlayer ? 2 : 1, Player.HitCount);
    }

    [Fact]
    public void A_pack_sinks_under_its_parachute_and_lands_as_harmlessly_as_a_bomb()
    {
        using var arena = new Arena();
        var pack = arena.Throw(201);
        arena.Throw(Bomb);
        var parachute = SceneLoader.Main.Roots.Single(root => root.Name == "Parachute");

        arena.Game.Run(4);
        // The pack sinks at about 2.5 units a second, which puts it 10 units below the top after 4
        // seconds.
        Assert.Equal(Spawner.TopYGeneratePoint.Y - 4 * 2.5f, pack.Node.Position.Y, tolerance: 0.5f);
        Assert.InRange(Vector3.Distance(parachute.Position, pack.Node.Position), 0.4f, 1);
        arena.Game.RunUntil(() => !parachute.Exists(), within: 9);

        Assert.Equal((3, 0), (Player.CurrentHp, Spawner.ItemSet.Count));
    }

    [Fact]
    public void Packs_give_what_they_hold_and_their_effects_share_one_countdown()
    {
        using var arena = new Arena();
        Player.UpdateAttributeBy(PlayerAttribute.AmmunitionCount, 10);
        Player.Damage(1);

        // Packs are smashed three seconds apart, so effects from different packs start at
        // different times. Both are still on 3.8 seconds after the loop and both off 0.4 seconds
        // later, as a single countdown would have it.
        foreach (var id in (int[])[201, 203, 206, 207, 204, 205])
        {
            Smash(arena.Throw(id));
            arena.Game.Run(3);
        }

        // Ammunition goes from 10 to 210, and the hit point lost above is back.
        Assert.Equal((210, 3), (Player.CurrentAttribute[PlayerAttribute.AmmunitionCount], Player.CurrentHp));
        Assert.DoesNotContain(Controller.MyGameViewer!.NextGunId, (int[])[0, 1001]);
        Assert.Contains(WindowIds.SkillSelectUI, arena.Game.Windows);
        Assert.Equal([new(1), new(0)], arena.Sent(GlobalEvent.GameSkillPackEvent));
        Assert.Equal(0, Player.Score);
        arena.Game.Run(3.8f);
        Assert.True(Level.DoubleScoreEffect.IsOn && Level.IsInFeverState());
        arena.Game.Run(0.4f);
        Assert.False(Level.DoubleScoreEffect.IsOn || Level.IsInFeverState());
    }

    [Fact]
    public void The_tag_of_a_new_kind_is_seen_upright_and_straight_above_it_however_it_tumbles()
    {
        using var arena = new Arena();
        var target = arena.Throw(prepare: target => target.IsNew = true);
        var tag = target.Node.GetInChildren<Billboard>()!.Node;
        List<(Vector3 Offset, Vector3 Up)> seen = [];
        // The pose is recorded when the scene is posed for drawing, since that is the one the
        // player sees; the tag is a child of a tumbling node and could be turned with it at other
        // moments.
        PhysicsWorld.PosedForDrawing += () => seen.Add((tag.Position - target.Node.Position, tag.Up));

        arena.Game.Run(0.5f);

        // The two checks below would pass on an empty list, so at least one pose must have been
        // recorded.
        Assert.NotEmpty(seen);
        Assert.All(seen, pose => Assert.True(Vector3.Distance(pose.Offset, Vector3.Up * 1.5f) < 0.01f));
        Assert.All(seen, pose => Assert.True(pose.Up.Y > 0.8f));
    }

    [Fact]
    public void The_lamp_pays_at_every_hit_but_never_beyond_the_budget()
    {
        using var arena = new Arena();
        var lamp = arena.Throw(140);
        Level.CurrentLeftCoinToGen = 7;

        // Thirty hits meet a budget of 7: the lamp pays it down to exactly 0 and then pays
        // nothing, and it survives them all.
        for (var hit = 0; hit < 30; hit++)
        {
            lamp.Damage(1, Vector3.Zero);
        }

        Assert.Equal((7, 0, false), (Player.EarnedCoin, Level.CurrentLeftCoinToGen, lamp.IsDestroy));
    }

    [Fact]
    public void Auto_aim_takes_the_nearest_target_within_reach_that_has_flown_for_a_moment()
    {
        using var arena = new Arena();
        Hover();
        var (middle, right) = (arena.Throw(), arena.Throw(prepare: target => target.Node.Position += Vector3.Right));
        // The targets are one unit apart, and x 0.6 falls on the side of the right one. At x 3
        // neither is within reach.
        var (gun, aim) = (new Vector3(0, -5, 6), new Vector3(0.6f, 5, 0));
        // Both have only just been thrown and can't be aimed at yet; after 0.6 seconds they can.
        Assert.Null(Spawner.GetBestAim(aim));
        arena.Game.Run(0.6f);

        Assert.Same(right, Spawner.GetBestAim(aim));
        Assert.Null(Spawner.GetBestAim(aim with { X = 3 }));
        // An angle of 0 sets no limit. The line from the gun to the given point leans by
        // atan(1/10), about 5.7 degrees from straight up, and a limit of 5 finds nothing.
        Assert.Same(middle, Spawner.GetBestAim(gun, new Vector3(-1, 5, 6), withinAngle: 0));
        Assert.Null(Spawner.GetBestAim(gun, new Vector3(-1, 5, 6), withinAngle: 5));
    }
}
