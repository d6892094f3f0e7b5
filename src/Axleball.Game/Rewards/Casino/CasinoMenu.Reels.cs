using System.Globalization;

namespace Axleball.Game;

// How a play is shown: the reels, the start button and the win popup.
public sealed partial class CasinoMenu
{
    private const float NormalReelDelay = 0.25f;
    private const float HurriedReelDelay = 0.05f;
    private const float HurriedReel = 5;
    private const float PopupSeconds = 3.5f;
    private const float PopupOutSeconds = 0.3f;
    private const int PopupIn = 1;
    private const int PopupOut = 2;

    private Canvas? canvas;

    /// <summary>One reel symbol: the kind of prize, and the car or arena it names.</summary>
    public readonly record struct SlotEntry(Prize prizeType, int id);

    /// <summary>A prize's picture, by the name that the sprite registry knows it by.</summary>
    public static Sprite? GetThumbSprite(Prize prize, int id) =>
        ThumbName(prize, id) is { } name ? AssetManager.Instance.GetSprite(name, mayReturnNull: false) : null;

    public static string? ThumbName(Prize prize, int id) =>
        prize switch
        {
            Prize.Car => StaticDataObjects.Cars.FirstOrDefault(car => car.id == id) is { } car
                ? car.nameKey + "_blue_built"
                : null,
            Prize.Level => "level" + id.ToText(),
            Prize.UpgradePoint1 => "upgradepoint1_" + id.ToText(),
            Prize.UpgradePoint2 => "upgradepoint2_" + id.ToText(),
            Prize.UpgradePoint3 => "upgradepoint3_" + id.ToText(),
            Prize.UpgradePoint10 => "upgradepoint10_" + id.ToText(),
            Prize.Coins125 => "coins50",
            Prize.Coins250 => "coins75",
            _ => null,
        };

    /// <summary>The text key of a car's or an arena's name; empty for anything else.</summary>
    public static string GetPrizeName(Prize prize, int id) =>
        prize switch
        {
            Prize.Level => StaticDataObjects.Levels.FirstOrDefault(arena => arena.id == id)?.nameKey ?? "",
            Prize.Car => StaticDataObjects.Cars.FirstOrDefault(car => car.id == id)?.localizationKey ?? "",
            _ => "",
        };

    /// <summary>Dresses every image of a reel but its first and last, which show the prize.</summary>
    public void SetRandomSpritesToSlot(IReadOnlyList<Image> images, IReadOnlyList<SlotEntry> fillers)
    {
        for (var index = 1; index < images.Count - 1; index++)
        {
            var r = Rng.Range(0, 10);
            if (r >= 3 && fillers.Count > 0)
            {
                var filler = Rng.Pick(fillers);
                SetSprite(filler.prizeType, filler.id, images[index]);
                continue;
            }
            var kind = r < 3 ? Prize.UpgradePoint2 : Prize.UpgradePoint3;
            var owned = Save.openCarIds.Where(id => id <= StaticDataObjects.Cars.Length).ToList();
            var sprite =
                Rng.Range(0, 2) == 1 && owned.Count > 0
                    ? GetThumbSprite(kind, Rng.Pick(owned))
                    : GetThumbSprite(Prize.Coins250, 0);
            images[index].Sprite = sprite;
        }
    }

    public void SetSprite(Prize prize, int id, Image image)
    {
        if (!Enum.IsDefined(prize))
            return;
        // Prize pictures come in many sizes; each keeps its shape inside its place on the reel.
        image.Sprite = GetThumbSprite(prize, id);
    }

    public IEnumerator<Wait> RunSlots(SlotEntry[] row)
    {
        Animator[] reels = [slot1Anim, slot2Anim, slot3Anim];
        for (var index = 0; index < reels.Length; index++)
        {
            reels[index].SetTrigger(RunSlotTrigger);
            yield return Wait.EndOfFrame;
            SetSprite(row[index].prizeType, row[index].id, LastImage(reels[index]));
            yield return Wait.Seconds(slotAnimDelay);
        }
        while (IsTurning(slot3Anim))
            yield return Wait.EndOfFrame;
        for (var index = 0; index < reels.Length; index++)
            SetSprite(row[index].prizeType, row[index].id, FirstImage(reels[index]));

        var texts = LocalizationManager.Instance;
        var won = row[0];
        var isCarOrLevel = won.prizeType is Prize.Car or Prize.Level;
        var text = won.prizeType switch
        {
            Prize.Coins125 or Prize.Coins250 => texts.GetCountedString(_cashAmount, "x_coin", "x_coins"),
            Prize.Car or Prize.Level => texts.GetString(GetPrizeName(won.prizeType, won.id)),
            _ => string.Format(
                CultureInfo.InvariantCulture,
                texts.GetString("x_upgrade_points"),
                Amounts.Write(PointsOf(won.prizeType))
            ),
        };
        LastPrizeText = text;
        if (isCarOrLevel)
            AnalyticsController.Event("Slot Machine Prize Won", ["Menu"]);
        ShowWinPopUp(text, GetThumbSprite(won.prizeType, won.id), 1, 1, isCarOrLevel);
        _isSlotAnimRunning = false;
        if (addCoinAnimation > 0)
        {
            CoinCountUpdater.CoinsAddedFrom(Vector2.Zero);
            addCoinAnimation = 0;
        }
        while (IsTurning(slot2Anim))
            yield return Wait.EndOfFrame;
        showPopUp = true;
        UpdateInfoScreen();
    }

    /// <param name="scaleX">Unused: the picture shows at its own size.</param>
    /// <param name="scaleY">Unused.</param>
    public void ShowWinPopUp(string prizeText, Sprite? sprite, float scaleX, float scaleY, bool isCarOrLevel) =>
        StartRoutine(ShowWinPopUpAfterDelay(prizeText, sprite, isCarOrLevel));

    /// <summary>
    /// A press on the popup, once it has come in, sends it out now rather than at the end of its time; the play ends as
    /// it would have, with the out phase.
    /// </summary>
    public void OnWinPopupClick()
    {
        if (closeTimer > 0)
            closeTimer = 0;
    }

    public IEnumerator<Wait> HideWinPopupAfterDelay(float seconds)
    {
        closeTimer = seconds;
        while (closeTimer > 0)
        {
            yield return Wait.Frame;
            closeTimer -= Time.Delta;
        }
        yield return Wait.For(HideWinPopupAfterDelayNew(PopupOutSeconds));
    }

    public IEnumerator<Wait> HideWinPopupAfterDelayNew(float seconds)
    {
        winPopup.Get<Animator>().SetInteger("state", PopupOut);
        for (var left = seconds; left > 0; left -= Time.Delta)
            yield return Wait.Frame;
        if (winPopup.IsActiveOnStage)
            CloseWinPopup();
    }

    public void SetStartButtonInteractable(bool interactable, bool free)
    {
        startButton.Interactable = interactable;
        if (free)
            return;
        var look =
            interactable ? IdleLook()
            : Save.coins >= CostOfALook ? pressedDownSprite
            : disabledSprite;
        startButtonImage.Sprite = look;
        startButton.SpriteState = startButton.SpriteState with
        {
            Pressed = pressedDownSprite,
            Disabled = interactable ? pressedDownSprite : look,
        };
    }

    /// <summary>
    /// The idle paid button looks switched off while the balance is short of a play, and stays pressable, so that a
    /// press still finds out why.
    /// </summary>
    private Sprite IdleLook() => CheckCost() ? normalSprite : disabledSprite;

    /// <summary>Brings the idle paid button's look up to the balance; a free play's own look is left alone.</summary>
    private void RefreshIdleLook()
    {
        if (
            startButton.Interactable
            && (startButtonImage.Sprite == normalSprite || startButtonImage.Sprite == disabledSprite)
        )
            startButtonImage.Sprite = IdleLook();
    }

    /// <summary>A press on the idle button feels like one; on a running machine it hurries the reels.</summary>
    public void OnStartButtonDown()
    {
        if (startButton.Interactable)
        {
            AudioManager.Instance.FXPlayOneShot("ButtonDown", playInMenu: true);
            startButtonAnim.SetBool(PressedParameter, true);
            speedUp = false;
            slotAnimDelay = NormalReelDelay;
        }
        else
        {
            slotAnimDelay = HurriedReelDelay;
            speedUp = true;
        }
    }

    public void OnStartButtonUp()
    {
        if (!startButton.Interactable)
            return;
        AudioManager.Instance.FXPlayOneShot("ButtonUp", playInMenu: true);
        startButtonAnim.SetBool(PressedParameter, false);
    }

    /// <summary>The prize as the popup cries it out, with the marks that the language puts round it.</summary>
    private static string Exclaimed(string prizeText) =>
        string.Format(
            CultureInfo.InvariantCulture,
            LocalizationManager.Instance.GetString("prize_exclaimed"),
            prizeText
        );

    private IEnumerator<Wait> ShowWinPopUpAfterDelay(string prizeText, Sprite? sprite, bool isCarOrLevel)
    {
        while (!showPopUp)
            yield return Wait.Frame;
        showPopUp = false;
        Debug.Log("prize name " + prizeText);
        AudioManager.Instance.FXPlayOneShot("slot_machine_victory", playInMenu: true);
        winPopup.Active = true;
        canvas ??= Node.FindInParents<Canvas>();
        if (canvas is not null)
        {
            winPopup.SetParent(canvas.Node, keepWorldPose: true);
            winPopup.LocalScale = Vector2.One;
        }
        winPopup.Get<Animator>().SetInteger("state", PopupIn);
        winPopup.Get<Image>().Color = Color.White;
        winPopupImage.Sprite = sprite;
        winPopupText.Text = Exclaimed(prizeText);
        winPopupText.Font = LocalizationManager.Instance.GetCurrentFontFamily();
        var area = winPopup.Rect;
        (area.AnchorMin, area.AnchorMax, area.OffsetMin, area.OffsetMax) = (
            Vector2.Zero,
            Vector2.One,
            default,
            default
        );
        PopupScript.isCarOrLevel = isCarOrLevel;
        StartRoutine(HideWinPopupAfterDelay(PopupSeconds));
        CountUpdater.Continue();
    }

    private static bool IsTurning(Animator reel) => reel.IsRunning && reel.IsIn(SlotState);

    /// <summary>Every image of the reel, its own first, in the order of the tree.</summary>
    private static List<Image> ReelImages(Animator reel) =>
        [
            .. reel
                .Node.SelfAndDescendants()
                .Where(node => node.IsActiveOnStage)
                .SelectMany(node => node.FindAll<Image>()),
        ];

    private static Image FirstImage(Animator reel) => reel.Node.Children[0].Get<Image>();

    private static Image LastImage(Animator reel) => reel.Node.Children[reel.Node.Children.Count - 1].Get<Image>();
}
