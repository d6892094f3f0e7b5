/*
 * Shows the coin balance and lets gains count up as coins fly in. The base class compares the
 * balance each frame and calls GainedItems or LostItems with the difference. A gain with an origin
 * is split by CoinShower into flights of four values, and ItemAdded raises the number as they
 * land; one without an origin is written at once. The origin is static, so code that gives coins
 * can set it without a counter at hand, and it is cleared when the last coin lands.
 */
namespace Axleball.Game;

/// <summary>The coin counter.</summary>
public sealed class CoinCountUpdater : CountUpdater
{
    private static readonly GameLocal<Vector2?> Origin = new();

    /// <summary>Where on the UI the next gain flies from. With none, it simply shows.</summary>
    public static Vector2? PositionCoinsAreComingFrom
    {
        get => Origin.Value;
        set => Origin.Value = value;
    }

    public required Label CoinText { get; init; }

    public ParticleAttractionGenerator? ParticleGeneratorForOnes { get; init; }

    public ParticleAttractionGenerator? ParticleGeneratorForTens { get; init; }

    public ParticleAttractionGenerator? ParticleGeneratorForHundreds { get; init; }

    public ParticleAttractionGenerator? ParticleGeneratorForThousands { get; init; }

    /// <summary>How long the number pulses for a gain that does not fly.</summary>
    public float ChangeMoreAnimationTime { get; init; } = TextPulseSeconds;

    /// <summary>Call it in the frame in which the balance rises.</summary>
    public static void CoinsAddedFrom(Vector2 position) => PositionCoinsAreComingFrom = position;

    public void OnClickCoin()
    {
        if (!ShopIsOpen)
            return;
        DialogManager.Instance.GetDialog<CoinPackDialog>()?.Show();
    }

    /// <summary>The balance less the coins that the guided run gave for a play not yet made.</summary>
    protected override int GetCurrentCount() => Save.coins - GuidedPlay.HeldCoins(Save);

    protected override void StartUp() => SetText(currentCount);

    protected override void GainedItems(int diff)
    {
        if (PositionCoinsAreComingFrom is { } origin)
        {
            // A gain of 250 becomes 21 tens and 40 ones, which still add up to 250.
            var shower = CoinShower.Of(diff);
            Fly(ParticleGeneratorForThousands, origin, shower.Thousands, 1000);
            Fly(ParticleGeneratorForHundreds, origin, shower.Hundreds, 100);
            Fly(ParticleGeneratorForTens, origin, shower.Tens, 10);
            Fly(ParticleGeneratorForOnes, origin, shower.Ones, 1);
        }
        else
        {
            SetText(currentCount);
            Pulse(CoinText, CurveOnChangeMore, ChangeMoreAnimationTime);
        }
        AudioManager.Instance.FXPlayOneShot("Moneybang_ver2_bip", volume: 0.8f, pitch: 1, pan: 0, playInMenu: true);
    }

    protected override void LostItems(int diff)
    {
        SetText(currentCount);
        Pulse(CoinText, CurveOnChangeLess);
        // The full balance is already written, so coins still in the air are given up; a leftover
        // buffer would be taken off the number again.
        ResetBuffer();
    }

    protected override void ItemAdded(int amount)
    {
        base.ItemAdded(amount);
        // After the base call itemBuffer is what still flies: at a balance of 1250 with 240 in the
        // air this shows 1010. The floor of zero keeps a late landing from showing more than the
        // balance.
        SetText(currentCount - Math.Max(itemBuffer, 0));
        PulseIcon();
        if (itemBuffer > 0)
            return;
        PositionCoinsAreComingFrom = null;
        ResetBuffer();
    }

    protected override void ResetBuffer()
    {
        base.ResetBuffer();
        ParticleGeneratorForOnes?.Stop();
        ParticleGeneratorForTens?.Stop();
        ParticleGeneratorForHundreds?.Stop();
        ParticleGeneratorForThousands?.Stop();
    }

    private void SetText(int amount) => CoinText.Text = Amounts.Write(amount);
}
