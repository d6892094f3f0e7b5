/*
 * Builds the shop's tab by handing the layout, packs and requests of ShopPacks to a NewIAPShop on
 * the grid, which a NewIAPMenu then holds. No slot is made here: the screen gives only the frame,
 * the spacing and the animations.
 */
namespace Axleball.Content;

/// <summary>The shop's tab: its title over a panel that holds the grid of packs.</summary>
internal static class ShopScreen
{
    private const float Margin = 6;
    private const float Padding = 5;
    private const float SlotGap = 2.5f;
    private const float SlotSeconds = 0.035f;

    public static Node Build()
    {
        // Layout and Requested go together by index, eleven of each, so they must change together.
        // Right and top paddings are negative because they are offsets from a slot's far edges:
        // each side moves in by 2.5, which leaves 5 between neighbours.
        var grid = Kit.Layer("Grid")
            .Fill(new Edges(Padding, Padding))
            .With(
                new NewIAPShop
                {
                    _layout = ShopPacks.Layout,
                    _iapPackInfos = ShopPacks.All,
                    _requestedIAPS = ShopPacks.Requested,
                    _slotPaddingLeft = SlotGap,
                    _slotPaddinBottom = SlotGap,
                    _slotPaddingRight = -SlotGap,
                    _slotPaddingTop = -SlotGap,
                    _slotInAnimation = Tweens.PopIn,
                    _slotOutAnimation = Tweens.PopOut,
                    delayBetweenSlots = SlotSeconds,
                }
            );
        // The panel keeps 3 clear of the tab bar and the top bar. The well reaches 2 beyond the
        // grid on each side.
        var panel = Kit.Panel("Packs", 0, 0)
            .Fill(new Edges(Margin, TabBar.Height + 3, Margin, Kit.TopBarHeight + 3))
            .With(Kit.Well("Back", 0, 0).Fill(new Edges(Padding - 2, Padding - 2)), grid);
        var menu = new NewIAPMenu { Shop = grid.Get<NewIAPShop>() };
        return MenuScreen.Build("NewIAPMenu", menu, (Anchor.Bottom, panel), (Anchor.Top, Header()));
    }

    private static Node Header() =>
        Kit.TopBar()
            .With(
                Kit.Symbol(Icon.Cart, 17).Pin(Anchor.Left, 20, 1),
                Kit.Title("shop", 13).Aligned(TextAlign.Left).Fill(new Edges(36, 3, 150, 1))
            );
}
