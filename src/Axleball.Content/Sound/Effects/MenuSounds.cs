/*
 * Makes the menu's clips by layering a few short tones: snaps and thumps for things that move,
 * chimes and clangs for coins and prizes. Tones in one list start together, so After gives a sound
 * its order, such as a rev before its notes. Run spaces out named notes and Repeat spaces out
 * numbered steps, while Coins scatters its clangs at random. GameSounds reads All first, so these
 * clips come right after the menu's song.
 */
using static Axleball.Content.Recipe;
using static Axleball.Content.Tone;

namespace Axleball.Content;

/// <summary>Buttons, coins and rewards. Those with a pitch are in the key of the menu's music.</summary>
internal static class MenuSounds
{
    /// <summary>
    /// At does not make a clip quieter to the player. It states the volume the game plays it at,
    /// and the clip is made louder to match: 0.5 adds about 6 dB, 0.4 about 8.
    /// </summary>
    public static HeardClip[] All =>
        [
            Effect("ButtonDown", 0.09f, Click, Dry, Press),
            Effect("ButtonUp", 0.11f, Click, Dry, Release),
            Effect("char_swap", 0.2f, Click.At(0.4f), Dry, Flick),
            Effect("menu_shop_button", 0.6f, Click.At(0.5f), Room, Till),
            Effect("Moneybang_ver2_bip", 0.16f, Click, Dry, () => Run("G6 C7", 0.035f, hz => Chime(hz, 0.11f))),
            Effect("MoneyBang", 0.88f, Reward, Room, CoinBurst),
            Effect("collect_05", 0.56f, Reward, Room, () => Run("G5 C6 E6 G6", 0.055f, hz => Chime(hz, 0.42f))),
            Effect("Upgrade Speed", 0.8f, Reward, Room, PowerUp),
            Effect("Menu_Chopper_out", 0.7f, Impact, Room, RotorSweep),
            Effect("CogWheel", 0.4f, Click, Dry, Ratchet),
            Effect("upgrade_speed_v3", 0.6f, Reward, Room, SpeedUp),
            Effect("upgrade_mass_v2", 0.64f, Reward, Room, MassUp),
            Effect("upgrade_handling_v2", 0.7f, Reward, Room, HandlingUp),
            Effect("slot_machine_running", 2.6f, Reward, Room, SpinningReels),
            Effect("slot_machine_victory", 1.68f, Reward, Room, Jackpot),
        ];

    /// <summary>
    /// The pitch falls here and rises in Release, so that the two halves of a click answer each
    /// other.
    /// </summary>
    private static Tone[] Press() => [Sine((620, 392, 0.03f)).Hit(0.08f), Snap(2200, 0.012f).Gain(0.5f)];

    private static Tone[] Release() => [Sine((523, 784, 0.03f)).Hit(0.1f), Snap(3400, 0.01f).Gain(0.4f)];

    /// <summary>
    /// The note waits 0.035 s, so the rush of air is heard first and the note lands on top of it.
    /// </summary>
    private static Tone[] Flick() =>
        [Noise().Band((900, 3800, 0.1f)).Held(0.03f, 0, 0.08f), Triangle((392, 659, 0.04f)).Hit(0.13f).After(0.035f)];

    /// <summary>A till: the drawer, then the bell.</summary>
    private static Tone[] Till() =>
        [
            .. Repeat(3, 0.03f, index => [Snap(1500 + 700 * index, 0.035f).Gain(1.4f)]),
            .. Run("G6 C7", 0.06f, hz => Chime(hz, 0.6f)).After(0.1f).Gain(0.5f),
        ];

    private static Tone[] CoinBurst() =>
        [Thump(130, 0.12f), .. Run("C6 E6 G6 C7", 0.05f, hz => Chime(hz, 0.5f)).Gain(0.5f), .. Coins(20, 0.8f)];

    /// <summary>
    /// The saw climbs two octaves, from 131 to 523 Hz, and its filter opens over the same 0.4 s, so
    /// it brightens as it rises. The chimes enter at 0.28 s, before the climb is over, which leaves
    /// no gap.
    /// </summary>
    private static Tone[] PowerUp() =>
        [
            Saw((131, 523, 0.4f)).Low((500, 4000, 0.4f), 3).Held(0.05f, 0.2f, 0.15f).Gain(0.6f),
            .. Run("C6 G6", 0.07f, hz => Chime(hz, 0.4f)).After(0.28f),
        ];

    /// <summary>A gear that goes in, a rev that climbs, then the upgrade's two notes.</summary>
    private static Tone[] SpeedUp() =>
        [
            Snap(2600, 0.025f).Gain(1.6f),
            Thump(150, 0.08f).Gain(0.8f),
            Saw((110, 440, 0.25f)).Low((600, 3200, 0.25f), 2).Held(0.02f, 0.16f, 0.1f).Gain(0.45f),
            .. Run("E6 B6", 0.06f, hz => Chime(hz, 0.35f)).After(0.2f),
        ];

    /// <summary>A weight set down, then the notes.</summary>
    private static Tone[] MassUp() =>
        [
            Thump(70, 0.22f),
            .. Clang(310, 0.18f).Gain(0.5f),
            .. Run("C6 G6", 0.06f, hz => Chime(hz, 0.35f)).After(0.16f),
        ];

    /// <summary>A spanner's two turns, then the notes.</summary>
    private static Tone[] HandlingUp() =>
        [
            .. Repeat(2, 0.07f, _ => [Snap(3100, 0.02f), .. Clang(880, 0.05f).Gain(0.6f)]),
            .. Run("D6 A6", 0.06f, hz => Chime(hz, 0.35f)).After(0.18f),
        ];

    /// <summary>Rotor blades that sweep past.</summary>
    private static Tone[] RotorSweep() =>
        [
            Noise().Band((2400, 350, 0.7f), 1.3f).Tremolo(23, 0.9f).Held(0.08f, 0.1f, 0.58f).Gain(3),
            Saw((150, 60, 0.7f)).Low(400).Tremolo(23, 0.9f).Held(0.08f, 0.1f, 0.55f).Gain(0.5f),
        ];

    /// <summary>
    /// Even steps clang at 620 Hz and odd ones at 780, so the teeth alternate. With seven steps the
    /// last, at index 6, is low like the first.
    /// </summary>
    private static IEnumerable<Tone> Ratchet() =>
        Repeat(7, 0.052f, index => [Snap(2600, 0.015f), .. Clang(index % 2 == 0 ? 620 : 780, 0.06f)]);

    /// <summary>
    /// Both layers fill 2.4 s: 40 clicks at 0.06 s, and 5 rounds of four notes at 0.12 s, which is
    /// 0.48 s a round. A change to one count or step must be matched in the others, or the reels
    /// and the tune stop apart.
    /// </summary>
    private static Tone[] SpinningReels() =>
        [
            .. Repeat(40, 0.06f, _ => [Snap(1900, 0.02f)]),
            .. Repeat(5, 0.48f, _ => Run("C5 G5 E5 A5", 0.12f, Blip)).Gain(0.4f),
        ];

    /// <summary>
    /// Six notes at 0.1 s take 0.6 s, which is where the brass and the coins come in. The brass has
    /// a step of 0, so its three notes sound as one chord.
    /// </summary>
    private static Tone[] Jackpot() =>
        [
            .. Run("G4 C5 E5 G5 E5 G5", 0.1f, Blip),
            .. Run("E5 G5 C6", 0, hz => Instruments.Brass(hz, 0.6f)).After(0.6f).Gain(0.4f),
            .. Coins(24, 1).After(0.6f),
        ];

    private static Tone[] Blip(float hz) => [Square(hz).Low(3500).Held(0.003f, 0.05f, 0.1f).Gain(0.7f)];

    /// <summary>
    /// Later coins are softer: the gain goes from 0.575 at the start to 0.075 when late reaches 1,
    /// so the last ones can still be heard.
    /// </summary>
    private static IEnumerable<Tone> Coins(int count, float seconds) =>
        Scatter(count, seconds, (dice, late) => Clang(dice.Range(2300f, 4200f), 0.18f).Gain(0.5f * (1.15f - late)));
}
