/*
 * Checks, for each item type given as a name prefix, that every known style and tag appears on at
 * least one catalogue row whose Unlock is 免费 or 美元.
 */
using Velmira.Content.Pipeline;
using Velmira.Content.Tables;

namespace Velmira.Content.Tests;

public class TrinketCatalogueTests
{
    [Theory]
    [InlineData("Xie_")]
    [InlineData("WaZi_")]
    [InlineData("TouShi_")]
    [InlineData("ErHuan_")]
    [InlineData("XiangLian_")]
    [InlineData("DIY_LouKong_")]
    [InlineData("DIY_HuaWen_")]
    [InlineData("DIY_LeiSi_")]
    [InlineData("DIY_TieZhi_")]
    [InlineData("DIY_ShiPin_")]
    public void Any_style_or_tag_that_a_client_asks_for_is_free_or_for_sale(string type)
    {
        var withinReach = ArtModules
            .Find()
            .SelectMany(module => module.Rows())
            .Where(row => row["Name"].StartsWith(type, StringComparison.Ordinal) && row["Unlock"] is "免费" or "美元")
            .SelectMany(row => $"{row["Style"]},{row["Tag"]}".Split(','));

        // Except leaves the words that no such row carries, so a failure lists exactly what is
        // missing.
        Assert.Empty(TableWords.Styles.Concat(TableWords.Tags).Except(withinReach));
    }
}
