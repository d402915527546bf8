using Romurica.Content.Kit.Room2;

namespace Romurica.Content.Tests;

/// <summary>The register's code is read from the pictures: the two receipts' totals, priced as on the menu board.</summary>
public sealed class MenuArithmeticTests
{
    [Fact]
    public void The_two_receipts_add_up_to_the_register_code_and_the_whole_menu_does_not()
    {
        var first = Receipt.First.Sum(MenuPictograms.Price);
        var second = Receipt.Second.Sum(MenuPictograms.Price);
        Assert.Equal(2750, first + second);

        // Adding up the board instead must not give the code away.
        Assert.NotEqual(2750, MenuBoardPainter.Dishes.Sum(MenuPictograms.Price));

        // Every dish on a receipt is on the board, once, so its price can be checked there.
        Assert.All(Receipt.First.Concat(Receipt.Second), d => Assert.Single(MenuBoardPainter.Dishes, d));
        Assert.Equal(MenuBoardPainter.Dishes.Count, MenuBoardPainter.Dishes.Distinct().Count());
    }

    [Theory]
    [InlineData(550, "¥550")]
    [InlineData(1150, "¥1,150")]
    [InlineData(1600, "¥1,600")]
    public void Prices_print_with_the_yen_sign_and_thousands_comma(int yen, string text) =>
        Assert.Equal(text, MenuPictograms.PriceText(yen));
}
