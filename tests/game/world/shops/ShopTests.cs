/*
 * Checks how a shop and an egg stand take what the leader carries, and how the shop's sign follows
 * the leader. Each test builds its scene in a sandbox, calls Start, then moves the leader or lets
 * time run and compares slots, money, labels or saves. Counts keeps the order of the slots, empty
 * ones as 0, so that it matters where a gap is.
 */
using Inventory;
using TuvIsland.Content;

namespace TuvIsland.Tests;

public class ShopTests
{
    /// <summary>
    /// Shop and stand are both placed here, and Vector3.Zero serves as a place away from them. The
    /// save key checked below holds -4, 0 and 3, which agrees with these numbers cut to whole ones,
    /// so look at it too when moving this.
    /// </summary>
    static readonly Vector3 Counter = new(-4.7f, 0, 3.5f);

    [Fact]
    public void A_sale_passes_over_gaps_and_worthless_items_pays_in_coins_of_ten_and_goes_on_after_the_leader_has_left() =>
        Sandbox.Play(box =>
    {
        AddShop(box.AddZone("Shop", Counter));
        box.Start();
        Items.Fang.moneyValueDefault = 0;
        box.Carried.Modify(Items.Egg, 3);
        box.Carried.Modify(Items.Horn, 2);
        box.Carried.Modify(Items.Fang, 1);
        // The horns go from slot 1 to slot 3, which gives 3 eggs, a gap, 1 worthless fang and 2
        // horns.
        box.Carried.Move(1, 3);
        List<double> coins = [];
        double money = CurrencyController._pMoney;
        // Notes the rise at each change, so 150 paid at once would give one entry, not fifteen.
        CurrencyController._OnCurrencyValueChanged += () =>
        {
            coins.Add(CurrencyController._pMoney - money);
            money = CurrencyController._pMoney;
        };

        box.Visit(Counter);
        Assert.Equal([0, 0, 1, 2], Counts(box.Carried));
        Assert.Equal(Player.CameraGameState.Shop, Player.GetCameraGameState());

        // The horns are unsold when the leader goes, and must sell between 1.4 and 1.6 seconds of
        // the run that follows.
        box.Visit(Vector3.Zero);
        box.Run(1.4);
        Assert.Equal([0, 0, 1, 2], Counts(box.Carried));
        box.Run(0.2);
        Assert.Equal([0, 0, 1, 0], Counts(box.Carried));

        box.Run(5);
        Assert.Equal(Sandbox.StartMoney + 3 * 10 + 2 * 60, CurrencyController._pMoney);

        // Coins of 10: three for the eggs and twelve for the horns.
        Assert.Equal(Enumerable.Repeat(10.0, 15), coins);
        Assert.Equal(Player.CameraGameState.Movement, Player.GetCameraGameState());
    });

    [Fact]
    public void The_sign_shows_for_as_long_as_the_leader_is_in_the_shops_chunk() => Sandbox.Play(box =>
    {
        SpeechBubble sign = AddShop(box.AddChunk(1, 0)._unlocked!.AddChild("Shop"))._shopSignBubble;
        box.Start();

        box.Walk(Vector3.Right, 1.5);
        Assert.Equal(SpeechBubble.DisplayStatus.Showing, sign.GetStatus());
        box.Walk(Vector3.Left, 1.5);
        Assert.Equal(SpeechBubble.DisplayStatus.Hidden, sign.GetStatus());
    });

    [Fact]
    public void A_deposit_takes_what_fits_of_its_own_kind_and_its_label_and_save_follow_the_stock()
    {
        using var folder = new TemporaryFolder();
        Sandbox.Play(box =>
        {
            InventoryDisplaySlot eggs = StartWithStand(box);
            box.Carried.Modify(Items.Fang, 1);
            box.Carried.Modify(Items.Egg, 3);
            box.Visit(Counter);

            Assert.Equal([1, 0, 0, 0], Counts(box.Carried));
            Assert.Equal(("3x", 3), (eggs._textCount!.Text, SaveDataFacade.GetInt("InvDispSlot-4_0_3_")));
        }, folder.Path);

        Sandbox.Play(box =>
        {
            // Nothing is deposited before the label is read, so its 3 comes from the folder.
            InventoryDisplaySlot eggs = StartWithStand(box);
            Assert.Equal("3x", eggs._textCount!.Text);

            box.Visit(Vector3.Zero);
            // The stand's one slot takes 5 eggs: with 3 in stock, 2 of these 4 fit and 2 stay
            // carried. The fang in slot 0 is left from the first run.
            box.Carried.Modify(Items.Egg, 4);
            box.Visit(Counter);
            box.Run(1);

            // The eggs that are seen to jump are only pictures, which the leader cannot pick up again.
            Assert.Equal([1, 2, 0, 0], Counts(box.Carried));
            Assert.Equal("5x", eggs._textCount.Text);
            Assert.Equal((Items.Egg, 5), eggs.Buy(9));
        }, folder.Path);
    }

    static IEnumerable<int> Counts(InventoryStorage storage) => storage.GetItems().Select(slot => slot.stack);

    static SimpleShop AddShop(SceneObject zone) => zone.Add(new SimpleShop
    {
        _coinExplosionPrefab = Bursts.Coins(),
        _shopSignBubble = WorldWidgets.EmojiBubble(zone, 3),
    });

    static InventoryDisplaySlot StartWithStand(Sandbox box)
    {
        SceneObject stand = box.AddZone("Stand", Counter);
        InventoryDisplaySlot eggs = stand.Add(new InventoryDisplaySlot
        {
            _validItemType = Items.Egg,
            _storage = stand.Add(new InventoryStorage { _storageSize = 1 }),
            _textCount = Sandbox.AddLabel(stand),
        });
        stand.Add(new InventoryDisplayArea { _slots = [eggs] });
        box.Start();
        return eggs;
    }
}
