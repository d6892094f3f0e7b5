namespace Axleball.Game;

/// <summary>
/// The older shop: a strip of pack buttons that scrolls sideways, with the words of the one in the middle below it.
/// A screen that still carries this list (as <see cref="MainIAPMenu"/>'s first drone may) would use it; the live shop
/// is the grid of <see cref="NewIAPShop"/>. It buys nothing itself: a bought pack only drops out of the strip.
/// </summary>
public sealed class IAPShopMenu : Component
{
    /// <summary>Where the strip starts when the list opens, left of its first button.</summary>
    private const float StripStart = 1500;

    /// <summary>A button nearer the middle than this describes itself.</summary>
    private const float MiddleReach = 50;

    /// <summary>Holds the pack buttons that <see cref="MakeButton"/> makes.</summary>
    public required Node scrollViewContent { get; init; }

    /// <summary>A normal pack button.</summary>
    public Template? IapButtonTemplate { get; init; }

    /// <summary>A large pack button.</summary>
    public Template? IapButtonKingTemplate { get; init; }

    public Node? FacebookButton { get; init; }

    public Node? TicketButton { get; init; }

    public Node? GoldenHelmetButton { get; init; }

    public Node? StarterPackButton { get; init; }

    public Node? BasketballPackButton { get; init; }

    public Node? CharacterPackButton { get; init; }

    public Node? CharacterFoxButton { get; init; }

    /// <summary>The strip that scrolls; it narrows as packs drop out.</summary>
    public required UiRect contentRect { get; init; }

    public required Label descriptionText { get; init; }

    /// <summary>Game time of the last click that counted.</summary>
    public float _lastButtonClickTime { get; private set; }

    /// <summary>Seconds during which a further click does nothing.</summary>
    public float _buttonCooldown { get; init; } = 1;

    public Node? _fbButton { get; init; }

    public Button? adButton { get; init; }

    /// <summary>Shared by the starter and the basketball pack.</summary>
    public Node? _starterPackButton { get; init; }

    public Node? _characterPack { get; init; }

    public Node? _characterFox { get; init; }

    public Node? _max20ticektButtons { get; init; }

    public float normalItemWidth { get; init; } = 109;

    public float starterPackWidth { get; init; } = 226;

    public bool menuEntered { get; private set; }

    // Whether each pack's button is still in the strip, as the layout lists them.
    public bool starterPackAddedToList { get; set; }

    public bool basketballPackAddedToList { get; set; }

    public bool characterPackAddedToList { get; set; }

    public bool foxAddedToList { get; set; }

    public bool max20ticketsadded { get; set; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>Asks for an advert that pays nothing, and lets the coins of any later gain fly from its button.</summary>
    public void WatchAddClicked()
    {
        AdsHelper.Instance.ShowRewardedAd(
            AdRewardType.Coins,
            0,
            AdsHelper.ShopLocation,
            AnalyticsManagerV2.AdType.Unknown
        );
        if (adButton is null)
            return;
        adButton.Interactable = AdsHelper.Instance.IsAdReady();
        CoinCountUpdater.CoinsAddedFrom(adButton.Node.Position);
    }

    /// <summary>Opens the game's page; the first visit pays, and its button then leaves the strip.</summary>
    public void LikeOnFBClicked()
    {
        var firstVisit = !Game.PlayerData.fbLikeRewardReclaimed;
        MainScreenExtras.OpenSocialPageForReward();
        if (!firstVisit)
            return;
        _fbButton?.Active = false;
        Narrow(normalItemWidth);
    }

    /// <summary>A click within a second of the last one that counted is ignored.</summary>
    public void OnButtonClick(string buttonId)
    {
        if (Time.Now - _lastButtonClickTime <= _buttonCooldown)
            return;
        Debug.Log($"Clicked {buttonId}");
        _lastButtonClickTime = Time.Now;
    }

    /// <summary>A new pack button at the end of the strip, with its texts, its coin pictures and its words.</summary>
    public Node MakeButton(
        string buttonId,
        string description,
        string buttonText,
        Template template,
        string coinPileSprite,
        string coinAmountSprite,
        string flavor
    )
    {
        var copy = template.Instantiate(scrollViewContent);
        copy.Active = true;
        var font = LocalizationManager.Instance.GetCurrentFontFamily();
        var button = copy.GetChild("Button");
        Say(copy.GetChild("Text").Get<Label>(), description, font);
        Say(button.GetChild("Text").Get<Label>(), buttonText, font);
        Image[] pictures =
        [
            Picture(copy.GetChild("CoinPile"), coinPileSprite),
            Picture(copy.GetChild("CoinAmount"), coinAmountSprite),
        ];
        StartRoutine(SetNativeSize(pictures));
        button.Get<Button>().Clicked += () => OnButtonClick(buttonId);
        copy.Get<IAPButtonHandler>().flavorText = flavor;
        return copy;
    }

    public void MakeButtonsInteractable(bool interactable)
    {
        foreach (var button in Node.FindAllInChildren<Button>(includeInactive: true))
            button.Interactable = interactable;
    }

    protected override void OnCreate() => contentRect.Width += normalItemWidth * 2;

    protected override void OnEnable()
    {
        descriptionText.Text = "";
        AnalyticsController.Event("Enter IAP Shop", ["Menu"]);
        Game.PlayerData.useSmallStarterPack = 0;
        Game.SaveGame();
        contentRect.Node.LocalPosition = contentRect.Node.LocalPosition.WithX(StripStart);
        menuEntered = true;
        // A game without a page to like shows no button for it.
        if (!MainScreenExtras.HasSocialPage)
            _fbButton?.Active = false;
    }

    protected override void OnDisable()
    {
        foreach (var button in scrollViewContent.Children)
            button.Destroy();
    }

    protected override void OnFrame()
    {
        foreach (var item in contentRect.Node.Children)
        {
            if (Math.Abs(item.Position.X) < MiddleReach)
                descriptionText.Text = item.Find<IAPButtonHandler>()?.flavorText ?? descriptionText.Text;
            else if (item.Find<Image>() is { } image)
                image.Color = Color.White;
        }
        DropBoughtPacks();
    }

    private void DropBoughtPacks()
    {
        var save = Game.PlayerData;
        starterPackAddedToList = Drop(
            save.starterPackBought,
            starterPackAddedToList,
            _starterPackButton,
            starterPackWidth
        );
        basketballPackAddedToList = Drop(
            save.basketballPackBought,
            basketballPackAddedToList,
            _starterPackButton,
            starterPackWidth
        );
        characterPackAddedToList = Drop(
            save.characterPack1Bought,
            characterPackAddedToList,
            _characterPack,
            starterPackWidth
        );
        foxAddedToList = Drop(save.characterFoxBought, foxAddedToList, _characterFox, starterPackWidth);
        max20ticketsadded = Drop(save.MaxTicketsBought20, max20ticketsadded, _max20ticektButtons, normalItemWidth);
    }

    /// <summary>Takes a bought pack's button out of the strip, once; says whether the button is still listed.</summary>
    private bool Drop(bool bought, bool listed, Node? button, float width)
    {
        if (!bought || !listed)
            return listed;
        button?.Active = false;
        Narrow(width);
        return false;
    }

    private void Narrow(float width) => contentRect.Width -= width;

    private static void Say(Label label, string text, FontRole font) => (label.Text, label.Font) = (text, font);

    private static Image Picture(Node node, string sprite)
    {
        var image = node.Get<Image>();
        image.Sprite = AssetManager.Instance.GetSprite(sprite);
        return image;
    }

    /// <summary>A picture takes its sprite's size a frame after it was given it, once its rectangle is laid out.</summary>
    private static IEnumerator<Wait> SetNativeSize(Image[] pictures)
    {
        yield return Wait.Frame;
        foreach (var picture in pictures)
            picture.SetNativeSize();
    }
}
