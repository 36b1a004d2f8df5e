namespace Lexmoor.Game;

// The dart, which reveals a cell of the player's choice, and the fireworks, which reveal three at random.
public sealed partial class Board
{
    /// <summary>The puzzles to solve before the fireworks appear.</summary>
    public const int FireworksUnlock = 89;

    /// <summary>The puzzles to solve before the dart appears.</summary>
    public const int TouchUnlock = 119;

    const int CellsPerRocket = 3;

    Sequence? rocketFlight;

    /// <summary>The hidden cells in a random order, as of the last <see cref="Random3"/>.</summary>
    public IReadOnlyList<BlankLetter> finishedList { get; private set; } = [];

    bool IsRocketInFlight => rocketFlight is { IsRunning: true };

    HintTool Dart =>
        new(boosterTouchButton, GameManager.hintValueClick, PrefKeys.BoosterTouchCount, User.TransactionType.BOOSTERDART);

    HintTool Fireworks => new(boosterFireworksButton, GameManager.hintValueRandom3, PrefKeys.BoosterFireworksCount,
        User.TransactionType.BOOSTERFIREWORKS);

    /// <summary>Shows the tools that are unlocked, each with its free uses or its price.</summary>
    public void PrepareBoosterButtons()
    {
        Bulb.ShowFreeUses();
        Fireworks.Offer(Game.Progress >= FireworksUnlock);
        Dart.Offer(Game.Progress >= TouchUnlock);
        SettleTools();
    }

    /// <summary>Draws the order in which the fireworks would reveal the hidden cells.</summary>
    public void Random3()
    {
        var hidden = tileslist.Where(cell => cell is { hintCount: 0, hasLetterCoin: false, hasLetterStar: false }).ToArray();
        Dice.Shuffle(hidden.AsSpan());
        finishedList = hidden;
    }

    /// <summary>Puts the dart away without throwing it.</summary>
    public void DeactiveTouchPanel()
    {
        foreach (var cell in tileslist)
            cell.BlocksInput = false;
        TouchHintPanel.instance.Hide();
    }

    /// <summary>Takes the answer to the question whether to use the fireworks.</summary>
    public void HintPanelButtons(string? str)
    {
        if (str is FireworksBoosterPanel.Confirm or FireworksBoosterPanel.Cancel)
            FireworksBoosterPanel.instance.Hide();
        if (str is FireworksBoosterPanel.Confirm)
            HintLetter(FireworksBooster);
    }

    internal void ThrowDart(BlankLetter cell)
    {
        Log.Debug("----------------Clicked");
        Log.Debug($"Touch Count: {boosterTouchButton.FreeUses}");
        DeactiveTouchPanel();
        if (!Dart.IsAffordable)
            return;
        cell.ShowHint();
        SaveHintForTouch(cell.letterIndex);
        Dart.Charge();
        FBEventManager.evBoosterDartClicked();
        cell.Run(ParticleSystemManager.instance.CallTargetAnimation(cell.letterIndex));
        Random3();
        SaveLoad.saveGameState();
    }

    void OpenTouchBooster()
    {
        Sfx.instance.click();
        foreach (var cell in tileslist)
            cell.BlocksInput = cell.CanBeHinted;
        TouchHintPanel.instance.Show();
    }

    void LaunchFireworks()
    {
        Sfx.instance.click();
        Random3();
        if (finishedList.Count < CellsPerRocket)
            return;
        ParticleSystemManager.instance.CallFireworkAnimation();
        rocketFlight = Run(SetFireworksBooster());
    }

    IEnumerable<Wait> SetFireworksBooster()
    {
        var aimedAt = finishedList;
        yield return Wait.Seconds(ParticleSystemManager.RocketFlightTime);
        Log.Debug($"Counttttttt : {aimedAt.Count}");

        // Meanwhile the player may have found a word, spent the coins or left the puzzle.
        var targets = aimedAt.Where(cell => cell.hintCount == 0 && tileslist.Contains(cell)).Take(CellsPerRocket).ToList();
        if (targets.Count < CellsPerRocket || !Fireworks.IsAffordable)
            yield break;
        foreach (var cell in targets)
        {
            cell.PopHint();
            ParticleSystemManager.instance.CallHintFireworkParticle(cell);
            SaveHintForTouch(cell.letterIndex);
        }
        Sfx.instance.hintFirework();
        Fireworks.Charge();
        FBEventManager.evBoosterFireworksClicked();
        SaveLoad.saveGameState();
    }
}
