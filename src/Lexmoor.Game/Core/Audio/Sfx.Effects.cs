/*
 * Gives each game event a method that fixes its clip, its volume and the source it plays on. Most
 * go through playSfx to the shared audioSfx, where a new effect replaces the one before; the
 * completion tune, the text count and the confetti have sources of their own and so survive other
 * effects. A delay of 0 starts the clip within the call. The Effect enum at the end ties each clip
 * to its file.
 */
namespace Lexmoor.Game;

public sealed partial class Sfx
{
    public void click() => playSfx(Clip(Effect.sfxClick), 0, 0.25f);

    public void wordFound() => playSfx(Clip(Effect.sfxWordFound), 0, 1);

    public void wordAlreadyFound() => playSfx(Clip(Effect.sfxWordAlreadyFound), 0, 0.3f);

    /// <summary>
    /// A call without an argument gets this full volume. Passing a bool, whether true or false,
    /// picks the overload at 0.2.
    /// </summary>
    public void wordNotFound() => playSfx(Clip(Effect.sfxWordNotFound), 0, 1);

    public void extraWordFound() => playSfx(Clip(Effect.sfxExtraWord), 0, 0.4f);

    public void coinWordFound() => playSfx(Clip(Effect.sfxCoinWord), 0, 1);

    /// <summary>
    /// playWithSource sets clip and volume but leaves the pitch alone, so this sounds at whatever
    /// pitch the board has given audioSfx.
    /// </summary>
    public void letterSelect() => playSfx(Clip(Effect.sfxLetterSelect), 0, 0.3f);

    public void letterDeselect() => playSfx(Clip(Effect.sfxLetterDeselect), 0, 0.5f);

    public void shuffle() => playSfx(Clip(Effect.sfxShuffle), 0, 1);

    public void letterReveal() => playSfx(Clip(Effect.sfxLetterReveal), 0, 1);

    public void hint() => playSfx(Clip(Effect.sfxHint), 0, 1);

    public void extraWordTab() => playSfx(Clip(Effect.sfxExtraWordTab), 0, 1);

    public void hintFirework() => playSfx(Clip(Effect.sfxHintFirework), 0, 0.5f);

    public void hintDart() => playSfx(Clip(Effect.sfxHintDart), 0, 0.5f);

    public void dartHit() => playSfx(Clip(Effect.sfxDartHit), 0, 0.5f);

    public void rocketLaunch() => playSfx(Clip(Effect.sfxRocketLaunch), 0, 0.5f);

    public void coin() => playSfx(Clip(Effect.sfxCoin), 0, 1);

    public void coins() => playSfx(Clip(Effect.sfxCoins), 0, 1);

    public void spinWheel() => playSfx(Clip(Effect.sfxSpinWheel), 0, 0.5f);

    public void Spincoin() => playSfx(Clip(Effect.sfxSpinCoin), 0, 1);

    public void star1() => playSfx(Clip(Effect.sfxStarPopUp1), 0, 1);

    public void star2() => playSfx(Clip(Effect.sfxStarPopUp2), 0, 1);

    public void star3() => playSfx(Clip(Effect.sfxStarPopUp3), 0, 1);

    public void giftBoxOpen() => playSfx(Clip(Effect.sfxGiftBoxOpen), 0, 1);

    public void newTheme() => playSfx(Clip(Effect.sfxNewTheme), 0, 1);

    public void nextLevelButton() => playSfx(Clip(Effect.sfxNextLevelButton), 0, 0.2f);

    public void levelCompletePop() => playSfx(Clip(Effect.sfxLevelCompletePopUP), 0, 0.2f);

    /// <summary>
    /// Shares its clip with levelCompletedMusic, but on audioSfx, where the next effect cuts it
    /// off.
    /// </summary>
    public void win() => playSfx(Clip(Effect.sfxWinAll), 0, 1);

    public void gameWin() => playSfx(Clip(Effect.sfxConfetti), 0, 1);

    public void cheer() => playSfx(Clip(Effect.sfxCheer), 0, 1);

    public void popupOpen() => playSfx(Clip(Effect.sfxPopupOpen), 0, 0.2f);

    public void popupClose() => playSfx(Clip(Effect.sfxPopupClose), 0, 0.2f);

    /// <summary>The quiet form of a miss. It never vibrates.</summary>
    public void wordNotFound(bool withHaptic) => playSfx(Clip(Effect.sfxWordNotFound), 0, 0.2f);

    /// <summary>
    /// Goes to audioSfxLC, so effects on audioSfx can sound over the tune without ending it.
    /// </summary>
    public void levelCompletedMusic() => playLCMus(Clip(Effect.sfxWinAll), 0, 0.3f);

    public void textCount() => playLcSfx(Clip(Effect.sfxTextCount), 0, 0.5f);

    /// <summary>Two clips that overlap each other and any other effect. It never vibrates.</summary>
    public void confetti(bool withHaptic)
    {
        // Each clip needs its own source, because a second Play on the same one would replace the
        // first.
        playWithSource(Clip(Effect.sfxConfetti), audioConfetti[0], 0, 1);
        playWithSource(Clip(Effect.sfxWinAll), audioConfetti[1], 0, 0.18f);
    }

    /// <summary>The clips, by their file names.</summary>
    internal enum Effect
    {
        /// <summary>
        /// Each name must match its .ogg file, and the values must run from 0 without gaps, because
        /// Clip uses them to index EffectPaths. For example, sfxHint is 2 and leads to
        /// SFX/sfxHint.ogg. Reordering the names is harmless, but renaming one means renaming its
        /// file.
        /// </summary>
        sfxWinAll, sfxConfetti, sfxHint, sfxClick, sfxPopupOpen, sfxPopupClose, sfxWordNotFound, sfxCoins, sfxSpinWheel,
        sfxCoin, sfxCoinWord, sfxExtraWord, sfxLetterSelect, sfxLetterReveal, sfxLetterDeselect, sfxCheer, sfxWordAlreadyFound,
        sfxStarPopUp1, sfxStarPopUp2, sfxStarPopUp3, sfxSpinCoin, sfxShuffle, sfxWordFound, sfxTextCount, sfxLevelCompletePopUP,
        sfxNextLevelButton, sfxNewTheme, sfxGiftBoxOpen, sfxExtraWordTab, sfxRocketLaunch, sfxHintFirework, sfxHintDart,
        sfxDartHit,
    }
}
