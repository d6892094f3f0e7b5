/*
 * Keeps one button of the side bar dressed as selected and decides which buttons can be pressed in
 * each phase of the first run. OnClick moves to another screen and shifts the selection with it,
 * whereas Select and SelectButton change the selection alone. UpdateOnBoarding derives the locks,
 * the highlight and the pulse from the player's phase; it runs at the start, when OnFrame sees a
 * new phase, and when the bar is made interactive again.
 */
namespace Axleball.Game;

/// <summary>The side bar of the older menus. Its buttons open one by one during the guided first run.</summary>
public sealed class SidebarScript : MenuScreenBase
{
    /// <summary>The integer of each button's animator.</summary>
    public const string StateParameter = "State";
    public const int NormalState = 1;
    public const int SelectedState = 2;

    private int currentOnBoarding;

    public required Button Button1PSide { get; init; }
    public required Button SettingsButton { get; init; }
    public required Button UpgradeButton { get; init; }

    /// <summary>Opens the shop.</summary>
    public required Button CasinoButton { get; init; }
    public required Button MissionButton { get; init; }

    /// <summary>Tutorial bubbles beside the buttons, which the bar keeps switched off.</summary>
    public Node? TutorialPopUpUpgrade { get; init; }
    public Node? TutorialPopUpCasino { get; init; }
    public Node? TutorialPopUpStart { get; init; }
    public Node? TutorialPopUpMission { get; init; }

    /// <summary>The picture of the button that stands for a screen, when it is selected.</summary>
    public required IReadOnlyDictionary<Menus, Sprite> ButtonSelectedSprites { get; init; }

    /// <summary>The picture of the button that stands for a screen, when it is not.</summary>
    public required IReadOnlyDictionary<Menus, Sprite> ButtonUnselectedSprites { get; init; }

    public Button? SelectedObject { get; private set; }

    public Menus SelectedObjectMenu { get; private set; }

    private Button[] Buttons => [Button1PSide, SettingsButton, UpgradeButton, CasinoButton, MissionButton];

    /// <summary>
    /// Read in both directions: SelectButton looks up a button by its screen, Select a screen by
    /// its button. A new button needs a row here and a place in Buttons, or
    /// ToggleSidebarInteractiveState will not switch it off.
    /// </summary>
    private (Menus Menu, Button Button)[] ButtonMenus =>
        [
            (Menus.Main, Button1PSide),
            (Menus.Settings, SettingsButton),
            (Menus.CharacterUpgrade, UpgradeButton),
            (Menus.IAPShop, CasinoButton),
            (Menus.MissionMenu, MissionButton),
        ];

    public void OnClick(Menus menu)
    {
        // Comes before the check below, so the shop's sound plays even when the move is refused.
        if (menu == Menus.IAPShop)
            AudioManager.Instance.FXPlayOneShot("menu_shop_button", 0.5f, 1, 0, playInMenu: true);
        if (MenuHandlerScript is not { } handler || !handler.canTransitionToNextScreen(menu))
            return;
        if (menu == Menus.CharacterUpgrade)
            TutorialPopUpUpgrade?.Active = false;
        // Both screens need their direction before the transition starts, so that the old one
        // leaves and the new one enters sideways.
        handler.GetCurrentMenu().Get<MenuScreenBase>().ExitDir = Sideways;
        handler.GetMenu(menu).Get<MenuScreenBase>().EnterDir = Sideways;
        ResetSelected();
        SelectButton(menu);
        handler.TransitionToNextScreen(menu);
    }

    public void ResetSelected()
    {
        // The old button is dressed while its screen is still known, because that screen is the
        // key to its unselected picture.
        Dress(SelectedObject, ButtonUnselectedSprites.GetValueOrDefault(SelectedObjectMenu), NormalState);
        (SelectedObject, SelectedObjectMenu) = (null, Menus.Null);
    }

    public void SelectButton(Menus menu)
    {
        SelectedObjectMenu = menu;
        // A screen without a row yields a null button: SelectedObjectMenu still names the screen,
        // but nothing is dressed.
        SelectedObject = ButtonMenus.FirstOrDefault(pair => pair.Menu == menu).Button;
        Dress(SelectedObject, ButtonSelectedSprites.GetValueOrDefault(menu), SelectedState);
    }

    /// <summary>Selects the side-bar button that was pressed, by the screen it stands for.</summary>
    public void Select(Button button)
    {
        ResetSelected();
        var menu = ButtonMenus.FirstOrDefault(pair => pair.Button == button).Menu;
        if (menu != Menus.Null)
            SelectButton(menu);
    }

    public void HidePopUps()
    {
        foreach (
            var bubble in (Node?[])[TutorialPopUpUpgrade, TutorialPopUpCasino, TutorialPopUpStart, TutorialPopUpMission]
        )
            bubble?.Active = false;
    }

    public void ToggleSidebarInteractiveState(bool interactive)
    {
        // Switching on does not open all five buttons but works out the locks from the phase,
        // which also renews the highlight and the pulse.
        if (interactive)
            UpdateOnBoarding();
        else
            Array.ForEach(Buttons, button => button.Interactable = false);
    }

    public void UpdateOnBoarding()
    {
        // OnFrame compares the phase with this copy, so that the pulse starts once for a phase and
        // not in every frame.
        var phase = currentOnBoarding = Game.PlayerData.gamePhase;
        Button1PSide.Interactable = true;
        SettingsButton.Interactable = MissionButton.Interactable = phase != 0;
        UpgradeButton.Interactable = phase is not (0 or 1);
        // In phase 4, for example, all but this button are open; from 6 on, or with a negative
        // phase, all five are.
        CasinoButton.Interactable = phase is < 0 or > 5;

        var pointedAt = phase switch
        {
            2 => UpgradeButton,
            3 or 6 => Button1PSide,
            _ => null,
        };
        if (OnboardingBlackLayerV2.InstanceOrNull is { } layer)
        {
            // Cleared in every phase, so that the highlight of phase 2 or 3 does not outlast it.
            // Phase 6 only pulses its button.
            layer.ResetHighlight();
            if (phase is 2 or 3 && pointedAt is not null)
                layer.AddToHighlight(pointedAt.Node);
        }
        pointedAt?.Node.Get<PulseButton>().Pulse();
        HidePopUps();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateOnBoarding();
        // MissionButton is left out and keeps the active state it already has.
        foreach (var button in (Button[])[Button1PSide, SettingsButton, UpgradeButton, CasinoButton])
            button.Node.Active = true;
    }

    protected override void OnFrame()
    {
        if (Game.PlayerData.gamePhase != currentOnBoarding)
            UpdateOnBoarding();
    }

    private static void Dress(Button? button, Sprite? sprite, int state)
    {
        // Without a picture for the screen the button keeps the one it has, but its animator still
        // changes state.
        if (sprite is not null)
            button?.TargetGraphic?.Sprite = sprite;
        button?.Node.Get<Animator>().SetInteger(StateParameter, state);
    }
}
