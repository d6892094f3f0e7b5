namespace Axleball.Game;

/// <summary>The casino's win popup. Its animation hands its button on and off and calls the flash.</summary>
public sealed class WinPopUpScript : Component
{
    private const float HurriedSpeed = 4;

    public required Button btn { get; init; }

    public required CasinoMenu menu { get; init; }

    public FlashWhite? WhiteFlashScript { get; init; }

    public Node? uiParticleEffect { get; init; }

    public bool speedUp { get; private set; }

    public bool isCarOrLevel { get; set; }

    public void SpeedUp(bool hurry) => speedUp = hurry;

    public void EnableButton() => btn.Enabled = true;

    public void DisableButton() => btn.Enabled = false;

    /// <summary>A car or an arena is worth a flash and a shower of sparks.</summary>
    public void FlashWhiteRedirect()
    {
        if (isCarOrLevel)
            WhiteFlashScript?.Flash();
        uiParticleEffect?.Active = isCarOrLevel;
    }

    public override void Check(Findings findings)
    {
        findings.RequireSibling<Animator>();
        findings.RequireSibling<Image>();
        findings.Require(Node.Get<Animator>().Answers("state"), "its animator does not answer \"state\"");
    }

    protected override void OnEnable() => menu.SetCasinoButtonsInteractable(false);

    protected override void OnDisable()
    {
        menu.SetCasinoButtonsInteractable(true);
        menu.EnableSideBarButtons();
        btn.Enabled = false;
    }

    protected override void OnFrame() => Node.Get<Animator>().Speed = speedUp ? HurriedSpeed : 1;
}
