/*
 * Repeats the actions that bring short-lived objects into the scene and checks that the same few
 * objects come round again. RandomPlay.Size measures the scene before and after, and sets of the
 * objects seen show how many different ones took part. The size is taken once things are at rest,
 * so that whatever was parked beforehand is already counted in it.
 */
using System.Numerics;
using KebabShop.Game.Play;
using KebabShop.Tests.Customers;

namespace KebabShop.Tests.Kitchen;

/// <summary>Bags, money figures and receipts are parked when done with and used again: the scene does not grow.</summary>
public class ParkedObjectsTests
{
    [Fact]
    public void BagsMoneyFiguresAndReceiptsAreUsedAgainAndTheSceneKeepsItsSize()
    {
        using var v = new CustomerVisit().Arrive().AskAnythingElse().Confirm();
        var kitchen = v.Game.Manager.KitchenController;
        var money = v.Game.Manager.MoneyController;
        var host = v.Game.Host;
        host.StepSeconds(3f); // the payment's figure has faded
        var size = RandomPlay.Size(host.Scene);
        // A set keeps one entry per object, so its count tells reuse from new objects: four rounds
        // of two bags are eight packings but should leave two entries.
        var bags = new HashSet<object>();
        var receipts = new HashSet<object>();
        for (var i = 0; i < 4; i++)
        {
            foreach (var board in kitchen.Boards) kitchen.BagMachine.PackStuff(board); // two bags out at once
            foreach (var bag in kitchen.BagMachine.BagsOut) bags.Add(bag);
            // Bags must be cleared and the receipt taken off within the round, or the next round
            // would find none free to use again.
            kitchen.BagMachine.ClearBags();
            kitchen.PrintOutReceiptForInside();
            receipts.Add(kitchen.CurrentInsideOrderReceipt);
            Assert.True(kitchen.CurrentInsideOrderReceipt.SceneObject.ActiveInHierarchy);
            kitchen.TakeOffReceiptForInsideOrder();
            money.SpawnMoneyAnimation(Vector3.Zero, 1f + i);
            host.StepSeconds(1f);
        }
        Assert.Equal(size, RandomPlay.Size(host.Scene));
        Assert.InRange(bags.Count, 2, 2); // the two parked bags, taken in turns
        Assert.InRange(receipts.Count, 1, 4);
        // Parked bags stay in the scene switched off, so only active ones would count as left out.
        Assert.Equal(0, host.Scene.Roots.Count(r => !r.IsRemoved && r.ActiveSelf && r.GetComponent<KebabShop.Game.Kitchen.Bag>() != null));
    }

    [Fact]
    public void AGrillsPuffsFollowOneAnotherFromItsParkedThreeAndTheSceneKeepsItsSize()
    {
        using var k = new KitchenFixture();
        var grill = k.Kitchen.Grills[0];
        var host = k.Game.Host;
        var size = RandomPlay.Size(host.Scene);
        // One call is enough to start the smoke; the later puffs come from stepping the game.
        grill.SpawnSmokeEffect();
        var seen = new HashSet<object>();
        for (var i = 0; i < 600; i++) // ten seconds: some sixteen puffs
        {
            host.Step();
            // The lower bound of 1 means the smoke has no gap: a new puff is out before the last
            // one has gone.
            Assert.InRange(grill.SmokeCount, 1, KebabShop.Game.Kitchen.Grill.PuffsAtOnce);
            foreach (var c in grill.SceneObject.Children)
                if (c.ActiveSelf && c.GetComponent<KebabShop.Game.Kitchen.SmokeEffect>() != null) seen.Add(c);
        }
        Assert.Equal(size, RandomPlay.Size(host.Scene));
        // Every parked puff took its turn and no further one was made.
        Assert.Equal(KebabShop.Game.Kitchen.Grill.PuffsAtOnce, seen.Count);
    }

    [Fact]
    public void ABucketsPortionIsOneParkedItemTakenAgainAndTheSceneKeepsItsSize()
    {
        using var k = new KitchenFixture();
        var host = k.Game.Host;
        var bucket = k.Kitchen.BreadBuckets[0];
        var at = KitchenFixture.At(bucket);
        var size = RandomPlay.Size(host.Scene);
        var items = new HashSet<object>();
        for (var i = 0; i < 4; i++)
        {
            host.PointerDownAtWorld(at);
            host.Step();
            // Noted while the press is down, because the bucket lets go of the item on release.
            items.Add(bucket.ItemInHand);
            host.PointerUp(); // let go over the bucket: the portion goes back
            host.Step();
            Assert.Null(bucket.ItemInHand);
        }
        // Four presses gave the same object four times.
        Assert.Single(items);
        Assert.Equal(size, RandomPlay.Size(host.Scene));
    }
}
