/*
 * Checks which items GetRandomItems hands out for a chest, given an item table, the player's save
 * and the random seed. Load writes a small table to a temporary folder, loads it and connects the
 * fake save; Chest then describes the draw by its count and rare chance. Draws go through the
 * priority items first, then the random pools, and are filled up with hint bulbs. Tests with a
 * random outcome go over many seeds, so that a rule has to hold for each and not by luck.
 */
using Engine;
using static Game.Tests.Core.TableJson;
using ItemType = GameResourse.ItemType;

namespace Game.Tests.Core;

[Collection(StaticsCollection.Name)]
public sealed class ChestDrawTests : IDisposable
{
    private readonly TableFolder _folder = new();
    private readonly FakeSave _save = FakeSave.WithDefaultRecords();

    /// <summary>
    /// The generator is static, so it gets a fixed seed again for whatever runs next.
    /// </summary>
    public void Dispose()
    {
        _folder.Dispose();
        Rand.Seed(12345);
    }

    private static readonly string Bulb = Item(4, ItemType.DengPao, 1);

    private GameResourse Load(params string[] items)
    {
        _folder.Write("item", Array(items));
        var res = _folder.LoadAll();
        // Draws read ownership from this save, so tests can mark items as owned after loading.
        GameServices.Save = () => _save;
        return res;
    }

    /// <summary>
    /// Only the count and the chance in percent of a rare item (quality 2) vary; the tests pass 0
    /// or 100 when the order must be certain.
    /// </summary>
    private static GameResourse.ItemInfo Chest(int count, int rate) =>
        new() { mId = 1, mType = ItemType.BaoXiang, nRandomDaoJuCnt = count, mJiLv = rate };

    private static int[] Ids(List<GameResourse.ItemInfo> items) => items.Select(i => i.mId).ToArray();

    [Fact]
    public void Unowned_priority_items_come_first_in_table_order_and_a_full_draw_uses_no_random_number()
    {
        var res = Load(Bulb, Item(30, ItemType.RandomItem, 2), Item(21, ItemType.RandomItem, 1), Item(22, ItemType.RandomItem, 1),
                       Item(506, ItemType.RandomItem, 1), Item(300, ItemType.RandomItem, 1));
        _save.Items[22] = true;
        Rand.Seed(99);
        var draw = res.GetRandomItems(Chest(2, 100));
        var next = Rand.Range(0, int.MaxValue);
        // Seeding again gives the first number of the sequence. If the draw had used one, next
        // would be a later number and would differ.
        Rand.Seed(99);
        Assert.Equal(new[] { 30, 21 }, Ids(draw));
        Assert.Equal(Rand.Range(0, int.MaxValue), next);
    }

    [Fact]
    public void When_the_rare_chance_fails_and_only_one_rare_is_left_the_rest_is_hint_bulbs()
    {
        var res = Load(Bulb, Item(21, ItemType.RandomItem, 1), Item(200, ItemType.RandomItem, 2));
        // With the priority item owned and no common item in the table, the single rare is taken
        // even at a chance of 0, and two bulbs fill the chest.
        _save.Items[21] = true;
        foreach (var seed in Enumerable.Range(1, 20))
        {
            Rand.Seed(seed);
            Assert.Equal(new[] { 200, 4, 4 }, Ids(res.GetRandomItems(Chest(3, 0))));
        }
    }

    [Fact]
    public void A_rare_chance_of_100_takes_a_rare_first_then_the_commons_then_the_other_rares()
    {
        var res = Load(Bulb, Item(101, ItemType.RandomItem, 1), Item(201, ItemType.RandomItem, 2),
                       Item(102, ItemType.RandomItem, 1), Item(202, ItemType.RandomItem, 2));
        foreach (var seed in Enumerable.Range(1, 30))
        {
            Rand.Seed(seed);
            // Within a pool the order is random, so the checks compare sets: a rare at place 0,
            // both commons at 1 and 2, and the other rare at 3 once the commons are used up.
            var ids = Ids(res.GetRandomItems(Chest(4, 100)));
            Assert.Contains(ids[0], new[] { 201, 202 });
            Assert.Equal(new[] { 101, 102 }, ids[1..3].Order());
            Assert.Equal(new[] { 201, 202 }, new[] { ids[0], ids[3] }.Order());
        }
    }

    [Fact]
    public void The_same_seed_draws_the_same_chest()
    {
        var items = new List<string> { Bulb };
        // Every fourth id is rare, which gives 8 rares and 22 commons: enough for different seeds
        // to give different chests.
        for (var id = 100; id < 130; id++) items.Add(Item(id, ItemType.RandomItem, id % 4 == 0 ? 2 : 1));
        var res = Load(items.ToArray());
        Rand.Seed(2024);
        var first = Ids(res.GetRandomItems(Chest(4, 50)));
        Rand.Seed(2024);
        Assert.Equal(first, Ids(res.GetRandomItems(Chest(4, 50))));
        var seen = Enumerable.Range(1, 20).Select(seed => { Rand.Seed(seed); return string.Join(",", Ids(res.GetRandomItems(Chest(4, 50)))); });
        Assert.True(seen.Distinct().Count() > 1, "different seeds should draw different chests");
    }

    /// <summary>
    /// Both items are handed out as priority items and must then be missing from the random pools;
    /// otherwise they could take the last two places, which belong to the bulbs.
    /// </summary>
    [Fact]
    public void A_priority_item_that_is_also_a_random_item_is_not_handed_out_twice()
    {
        var res = Load(Bulb, Item(21, ItemType.RandomItem, 1), Item(23, ItemType.RandomItem, 2));
        foreach (var seed in Enumerable.Range(1, 20))
        {
            Rand.Seed(seed);
            Assert.Equal(new[] { 21, 23, 4, 4 }, Ids(res.GetRandomItems(Chest(4, 100))));
        }
    }

    [Fact]
    public void Owned_items_fixed_items_chests_bulbs_and_other_qualities_are_never_drawn()
    {
        var res = Load(Bulb, Item(2, ItemType.BaoXiang, 2, count: 3), Item(51, ItemType.FixedItem, 2),
                       Item(150, ItemType.RandomItem, 1), Item(151, ItemType.RandomItem, 2), Item(152, ItemType.RandomItem, 3));
        // With 150 owned, 151 is the only item left to draw: the others have the wrong type or,
        // like 152, a quality that belongs to neither pool.
        _save.Items[150] = true;
        foreach (var seed in Enumerable.Range(1, 20))
        {
            Rand.Seed(seed);
            Assert.Equal(new[] { 151, 4, 4 }, Ids(res.GetRandomItems(Chest(3, 0))));
        }
    }

    [Fact]
    public void The_real_tables_never_hand_out_a_collectible_twice_in_one_draw()
    {
        using var shipped = new ShippedTables();
        var res = shipped.Load();
        GameServices.Save = () => _save;
        // A generator of its own, with a fixed seed, so that ownership is the same in each run and
        // does not use numbers from Rand.
        var owned = new Random(5);
        foreach (var seed in Enumerable.Range(1, 300))
        {
            foreach (var id in _save.Items.Keys.ToList()) _save.Items[id] = owned.Next(4) != 0; // most owned: short pools
            Rand.Seed(seed);
            foreach (var chestId in new[] { 1, 2, 3, 11, 12, 18 })
            {
                var chest = res.dicItemList[chestId];
                var draw = res.GetRandomItems(chest);
                Assert.Equal(chest.nRandomDaoJuCnt, draw.Count);
                // Bulbs are the filler and may repeat, so they are left out before looking for
                // doubles.
                var collectibles = draw.Where(i => i.mId != GameResourse.HintBulbItemId).Select(i => i.mId).ToList();
                Assert.Equal(collectibles.Count, collectibles.Distinct().Count());
                Assert.All(collectibles, id => Assert.False(_save.Items[id]));
            }
        }
    }

    /// <summary>
    /// A missing save record throws instead of counting as not owned. The table has no bulb row on
    /// purpose: a count of 0 returns before one is needed, while a chest that has to be filled up
    /// throws.
    /// </summary>
    [Fact]
    public void A_chest_without_a_count_draws_nothing_and_missing_records_are_errors()
    {
        var res = Load(Item(21, ItemType.RandomItem, 1));
        Assert.Empty(res.GetRandomItems(Chest(0, 50)));
        _save.Items.Remove(21);
        Assert.Throws<KeyNotFoundException>(() => res.GetRandomItems(Chest(1, 0)));
        _save.Items[21] = true;
        Assert.Throws<KeyNotFoundException>(() => res.GetRandomItems(Chest(1, 0))); // the filler bulb has no row
    }
}
