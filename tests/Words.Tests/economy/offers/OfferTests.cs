/*
 * Checks the offers that pay out for watched videos or play: what they save, what a mystery prize
 * may grant, and whether the shipped video shop is consistent. Offer objects are thrown away and
 * built again with the same id, because their progress lives in the store under that id.
 */
namespace Words.Tests;

public sealed class OfferTests : EconomyTest
{
    [Fact]
    public void ProgressWithOffersSurvivesARestart()
    {
        Start();
        Assert.Equal(-1, AdvertisingPanelProperties.LoadIndexData());
        AdvertisingPanelProperties.SetIndexData(2);
        new RvShopData { Id = 7, RvsToWatch = 3 }.PerformRvWatched(3);
        new PayPerPlayData(4, 500).ActivateProduct();

        Restart();

        var step = new RvShopData { Id = 7, RvsToWatch = 3 };
        // A new step has to read its saved count through UpdateData before Done is meaningful.
        step.UpdateData();
        Assert.Equal((2, true, true), (AdvertisingPanelProperties.LoadIndexData(), step.Done, new PayPerPlayData(4, 500).IsActive));
        Assert.Equal(("3", 1), (Store.GetString("rv_watched_7"), Store.GetInt("payperplay_product_4_is_active")));
    }

    [Fact]
    public void AMysteryGrantsOnlyGoldAndCharges()
    {
        Start();
        // Each type gets its own amount, so a grant that lands in the wrong place shows in the
        // sums. Gold has value 0 and goes from 125 to 135.
        foreach (var type in Enum.GetValues<ERvItemType>())
            RvUtils.ApplyMysteryReward(type, 10 + (int)type);

        Assert.Equal((135, 13, 17), ((int)Gold, Core.ChargeSystem.Hints, Core.ChargeSystem.SkipLevelAmount));
    }

    [Fact]
    public void EveryStepOfTheVideoShopCanBeReachedAndPaid()
    {
        Start();
        var ladder = RvShopLadder.Shipped;
        List<RvShopData> steps = [.. ladder.GoldSteps, .. ladder.PartnerSteps];

        Assert.NotEmpty(steps);
        // Watched videos are saved by id, so two steps with one id would share their progress.
        Assert.Distinct(steps.Select(step => step.Id));
        // A partner step must ask for as many videos as the gold step of its row. A row without a
        // gold step gives null and fails too.
        Assert.All(ladder.PartnerSteps, step =>
            Assert.Equal(step.RvsToWatch, RvUtils.GetDataByRowId(step.RowId, ladder.GoldSteps)?.RvsToWatch));
        Assert.All(steps, step => Assert.Equal(step.Type == ERvItemType.Mystery, step.MysteryItems.Count > 0));
        Assert.All(steps.Concat(steps.SelectMany(step => step.MysteryItems)), step => Assert.True(int.Parse(step.Amount) > 0));
    }
}
