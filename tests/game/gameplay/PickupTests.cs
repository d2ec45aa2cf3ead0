/*
 * Checks how coins, boosts, keys and other triggers are collected, and how they return for later
 * runs. The recurring concern is reuse: items go back to a pool or stay in their chunk, so a test
 * often plays, restarts or regenerates and then compares positions or counts. Most tests leave the
 * runner in the middle lane, so whatever lies at x 2 or -2 is out of its own reach.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Gameplay;

public sealed class PickupTests
{
    [Fact]
    public void The_magnet_takes_the_coins_of_all_lanes_and_they_are_back_in_place_for_the_next_run()
    {
        // None of the three can be run into from the middle lane: two lie to the sides and one
        // hangs at 3.8. A count of 3 is therefore the magnet's work.
        Vector3[] places = [new(-2f, 0.8f, 20f), new(2f, 0.8f, 22f), new(0f, 3.8f, 24f)];
        using var road =
            new TestRoad([Pickups.Magnet().At(0f, 0.8f, 5f), .. places.Select(at => Pickups.Coin().At(at.X, at.Y, at.Z))]);
        road.RunTo(30f);
        Assert.Equal(3, road.Match.ScoreCoins);

        road.Restart();
        var coins = road.Generator.GeneratedChunks[0].GetAllInChildren<CoinItem>();
        Assert.Equal(places, coins.Select(coin => coin.Transform.Position));
        // A collected coin must be solid again as well as in place, or the next run could not take
        // it.
        Assert.All(coins, coin => Assert.True(coin.Require<Collider>().IsEnabled));
    }

    [Fact]
    public void A_showered_coin_that_is_back_in_the_pool_is_neither_paid_nor_spoilt_by_the_magnet()
    {
        using var road = new TestRoad();
        var factory = road.Generator.Require<AsyncGenerator>();
        var coin = factory.GenerateItem(road.Generator.FlyCoinTemplate, new Vector3(2f, 0.8f, 3f));
        factory.DisposeItem(coin);

        // The coin has already been given back, so the magnet is handed an item that is no longer
        // on the road.
        road.Runner.Magnet.Attract(coin);
        road.Game.Wait(1);
        Assert.Equal(0, road.Match.ScoreCoins);

        // The pool returns the very same coin, so any trace of the magnet's pull would show now:
        // it has to stay at 20 until the runner takes it.
        Assert.Same(coin, factory.GenerateItem(road.Generator.FlyCoinTemplate, new Vector3(0f, 0.8f, 20f)));
        road.RunTo(22f);
        Assert.Equal(1, road.Match.ScoreCoins);
    }

    [Fact]
    public void A_jump_from_the_start_of_an_arc_takes_all_its_coins()
    {
        using var road = new TestRoad(Pickups.CoinArc().At(0f, 0f, 20f));
        var shown = road.Generator.GeneratedChunks[0].GetAllInChildren<CoinItem>().Count;

        // A jump of one second at 7 a second covers 16.4 to 23.4, and its middle, 19.9, falls
        // almost on the arc's place at 20.
        road.SwipeAt(16.4f, TestRoad.Up);
        road.RunTo(30f);

        Assert.Equal((7, 7), (shown, road.Match.ScoreCoins));
    }

    /// <summary>
    /// With the shape for 10 refused, a speed of exactly 10 shows Speed 14 and records 0, while 9
    /// still shows Speed 10 and records itself.
    /// </summary>
    [Theory]
    [InlineData(5, "Speed 7", 5)]
    [InlineData(9, "Speed 10", 9)]
    [InlineData(10, "Speed 14", 0)]
    [InlineData(11, "Speed 12", 11)]
    [InlineData(2, "Speed 14", 2)]
    public void An_arc_without_a_shape_for_ten_shows_the_nearest_it_may(int speed, string shape, int recorded)
    {
        using var rig = new Rig();
        var arc = Pickups.CoinArc().Require<CoinsArc>();
        arc._10 = false;

        arc.EnableArc(speed);

        Assert.Equal(shape, Assert.Single(arc.Transform.Children.ToArray(), child => child.SceneObject.IsActiveSelf).Name);
        Assert.Equal(recorded, arc.CurrentSpeed);
    }

    [Fact]
    public void What_a_random_placeholder_made_comes_back_with_its_chunk()
    {
        var placeholder = new SceneObject("Surprise").With(new RandomItemPlaceholder { Templates = [Pickups.Coin()] });
        using var road = new TestRoad(placeholder.At(0f, 0.8f, 5f));

        // The restart sits in the loop's step, so the second pass plays a road whose coin was
        // already taken once. No coin would mean it was not made again, two that the old one had
        // stayed.
        for (var run = 0; run < 2; run++, road.Restart())
        {
            road.RunTo(10f);
            Assert.Equal(1, road.Match.ScoreCoins);
        }
    }

    [Fact]
    public void A_switch_takes_its_objects_away_when_the_runner_enters_it()
    {
        var wall = Obstacles.Wall().At(0f, 0f, 20f);
        // The empty entry before the wall in the list must be passed over without keeping the wall
        // from being switched off.
        var trigger = new SceneObject("Switch")
            .With(new BoxCollider { IsTrigger = true }, new DisableOnEnter { DisableObjects = [null, wall] });
        using var road = new TestRoad(trigger.At(0f, 0.5f, 10f), wall);

        road.RunTo(25f);

        Assert.False(road.Match.IsFinished);
    }

    [Fact]
    public void Boosts_keep_their_distance_and_keys_wait_for_the_end_of_the_fruit_hunt()
    {
        using var road = new TestRoad();
        road.UseChunks([.. Enumerable.Range(0, 5).Select(index => ChunkShell.Make($"Rich {index}",
        [[
            ChunkShell.Floor(), Pickups.FruitSpot().At(0f, 0.8f, 0f), Pickups.Key().At(0f, 0.8f, 5f),
            Pickups.BoostSpot().At(2f, 0.8f, 10f),
        ]]))]);
        // The set drops repeated readings of the same boost and keeps the places in order along
        // the road, which the comparison of neighbours below relies on.
        var (taken, boosts) = (new List<BaseItem>(), new SortedSet<float>());
        road.Match.ItemTriggered += (_, item) => taken.Add(item);

        while (road.Match.BoxesPickedUp == 0)
        {
            road.RunTo(road.Position.Z + 15f);
            // Ends the test with a message instead of looping for ever if no key appears.
            Assert.True(road.Position.Z < 4000f, "No key has come.");
            boosts.Add(road.Match.GetRunLimitedManager<BoostItemRunManager>().LastSpawnedItemPosition.Z);
        }

        Assert.Empty(road.Match.RemainingFruits());
        // The loop stops on the first key, so the last item is that key and whatever came before
        // must be fruit.
        Assert.All(taken[..^1], item => Assert.IsType<QuestItem>(item));
        Assert.True(boosts.Count > 2);
        // Chunks offer a boost at one fixed spot, so the next one can come somewhat later than the
        // smallest distance of 100, hence the upper limit of 135.
        Assert.All(boosts.Zip(boosts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 100f, 135f));
    }
}
