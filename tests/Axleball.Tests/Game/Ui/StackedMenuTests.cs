/*
 * Checks how MenuManager swaps menus that animate in and out. The constructor spawns a manager
 * with two templates whose tweens scale between 0 and 1; the shop is destroyed on closing, while
 * the prize menu is kept. Tests fetch a menu with GetMenu, show it and advance the host, reading
 * the scale of its Panel to tell how far a tween has come.
 */
namespace Axleball.Tests;

public sealed class StackedMenuTests : IDisposable
{
    /// <summary>
    /// Sets the length of both tweens and also the number of frames expected for the shop to go
    /// out.
    /// </summary>
    private const float TweenSeconds = 0.5f;

    private static readonly AnimationScriptable Grow = Tween(0, 1);
    private static readonly AnimationScriptable Shrink = Tween(1, 0);

    private readonly TestHost _host = new();
    private readonly MenuManager _manager;

    public StackedMenuTests() =>
        _manager = _host
            .Spawn(
                new MenuManager
                {
                    _menus =
                    [
                        MenuTemplate(
                            "Shop",
                            () =>
                                new IapShopMenu
                                {
                                    _inAnimation = Grow,
                                    _outAnimation = Shrink,
                                    _destroyOnClose = true,
                                }
                        ),
                        MenuTemplate(
                            "Prizes",
                            () => new PrizeMachineMenu { _inAnimation = Grow, _outAnimation = Shrink }
                        ),
                    ],
                }
            )
            .Get<MenuManager>();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_next_menu_comes_in_only_once_the_last_has_gone_out_and_been_destroyed()
    {
        var shop = _manager.GetMenu<IapShopMenu>()!;
        Assert.False(shop.Node.Active);
        _manager.ShowMenu(shop);
        _host.Seconds(1);
        Assert.Equal(Vector2.One, Panel(shop).LocalScale);

        var prizes = _manager.GetMenu<PrizeMachineMenu>()!;
        _manager.ShowMenu(prizes);
        var framesOut = 0;
        // The loop ends as soon as the shop is marked for destruction or gone, and checks before
        // each frame that the next menu is still waiting.
        while (shop.Exists() && !shop.Node.IsDoomed)
        {
            Assert.False(prizes.Node.Active, "The prizes came in while the shop was still going out.");
            _host.Frames();
            framesOut++;
        }
        _host.Seconds(1);

        // Half a second at 60 frames a second is 30 frames, so 28 to 32 are accepted.
        Assert.InRange(framesOut, TweenSeconds * 60 - 2, TweenSeconds * 60 + 2);
        Assert.Same(prizes, _manager.ActiveMenu);
        Assert.Equal(Vector2.One, Panel(prizes).LocalScale);
        // The old shop was destroyed, so GetMenu has to build another one from the template.
        Assert.NotSame(shop, _manager.GetMenu<IapShopMenu>());
    }

    [Fact]
    public void A_kept_menu_is_put_away_and_comes_back_with_its_in_animation_through_back()
    {
        var prizes = _manager.GetMenu<PrizeMachineMenu>()!;
        _manager.ShowMenu(prizes);
        _host.Seconds(1);
        _manager.ShowMenu(_manager.GetMenu<IapShopMenu>()!);
        _host.Seconds(2);
        Assert.False(prizes.Node.Active);
        Assert.Same(prizes, _manager.GetMenu<PrizeMachineMenu>());

        _manager.Back();
        // The shop takes 0.5 seconds to go out first, so at 0.6 the prizes are about 0.1 seconds
        // into their own tween, near a scale of 0.2. The wide range below only asks that the tween
        // is under way.
        _host.Seconds(0.6f);
        Assert.True(prizes.Node.Active);
        var halfway = Panel(prizes).LocalScale.X;
        _host.Seconds(1);

        Assert.InRange(halfway, 0.05f, 0.95f);
        Assert.Equal(Vector2.One, Panel(prizes).LocalScale);
        Assert.Same(prizes, _manager.ActiveMenu);
        // Going back must use up the history entry without adding the shop that was just left.
        Assert.Equal(0, _manager.HistoryCount);
    }

    [Fact]
    public void A_menu_without_tweens_shows_and_closes_at_once_and_still_calls_back()
    {
        // With no tweens set, both calls must finish before they return, as no frame runs before
        // the checks. The menu survives because _destroyOnClose is not set.
        var menu = _host.Spawn(new IapShopMenu()).Inactive().Get<IapShopMenu>();
        var (shown, closed) = (0, 0);

        menu.ShowMenu(() => shown++);
        Assert.True(menu.Node.Active);
        menu.CloseMenu(() => closed++);

        Assert.Equal((1, 1), (shown, closed));
        Assert.False(menu.Node.Active);
        Assert.True(menu.Exists());
    }

    [Fact]
    public void A_class_without_a_template_is_not_made() => Assert.Null(_manager.GetMenu<TestMenu>());

    private static Node Panel(Menu menu) => menu.Node.GetChild("Panel");

    /// <summary>
    /// The menu is created inside the template's function, so each build gets a component of its
    /// own; the shop needs this to be made again after it is destroyed.
    /// </summary>
    private static Template MenuTemplate(string name, Func<Menu> menu) =>
        new($"Menus/{name}", () => new Node(name).With(menu(), new Node("Panel").With(new MenuBackground())));

    private static AnimationScriptable Tween(float from, float to) =>
        new ScaleAnimationScriptable
        {
            AnimationLength = TweenSeconds,
            XEasing = Curve.Linear(from, to),
            YEasing = Curve.Linear(from, to),
        };

    private sealed class TestMenu : Menu<TestMenu>;
}
