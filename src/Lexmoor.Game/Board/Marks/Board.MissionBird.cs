namespace Lexmoor.Game;

// During a mission, a bird can perch on a cell; finding the cell catches it and earns a mission point.
public sealed partial class Board
{
    const float CellsPerBird = 1.8f;
    const float BirdTakeOff = 0.05f;
    const float BirdFlightTime = 1;
    const float BirdArrivalTime = 0.1f;
    const float LandedBirdScale = 0.7f;
    const float MissionBarTime = 0.5f;

    readonly List<int> butterflyFoundList = [];
    Bird? birdGo;

    /// <summary>The birds caught since the end screen last counted them in.</summary>
    public float butterFlyFoundCount
    {
        get => Prefs.GetFloat(PrefKeys.ButterFlyCount);
        private set => Prefs.SetFloat(PrefKeys.ButterFlyCount, value);
    }

    /// <summary>Returns how many birds were caught, and starts counting afresh.</summary>
    public int HandOverButterflies()
    {
        var caught = (int)butterFlyFoundCount;
        butterFlyFoundCount = 0;
        return caught;
    }

    /// <summary>Hides the mission bar, and during a mission lists the cells that the bird can go to.</summary>
    public void PrepareButterfly()
    {
        butterFlyBar.Scale = 0;
        butterflyFoundList.Clear();
        if (MissionManager.instance.missionIsReady)
            butterflyFoundList.AddRange(tileslist.Where(cell => !cell.isLetterGuessed).Select(cell => cell.letterIndex));
    }

    /// <summary>During a mission, shows the bar and puts the bird on the first cell that is not found.</summary>
    public void Features()
    {
        if (!MissionManager.instance.missionIsReady)
            return;
        butterFlyBar.ScaleTo(1, MissionBarTime, Ease.OutBack);
        if (collectLetters.Count >= 2 && tileslist.Find(cell => !cell.isLetterGuessed) is { } perch)
            SpawnButterFly(perch.letterIndex);
    }

    public void SpawnButterFly(int index)
    {
        tileslist[index].hasBird = true;
        birdGo = new Bird(Pictures.Butterfly, Pictures.ButterflyFolded)
        {
            Size = new(blankLetterWidth / CellsPerBird),
            Scale = 0,
            Layer = Layers.BoardEffects,
        };
        tileslist[index].Add(birdGo);
        birdGo.ScaleTo(1, BirdArrivalTime);
    }

    /// <summary>A cell's bird is caught and flies to the bar. Another comes, unless the grid or the mission is done.</summary>
    public IEnumerable<Wait> ButterFlyFliyng(int b)
    {
        var (mission, cell) = (MissionManager.instance, tileslist[b]);
        var anotherComes = noOfWordsFound < tileslist.Count && mission.missionPoint < mission.Goal;
        butterFlyFoundCount++;
        ShowButterflyCount();
        mission.missionPoint++;
        if (birdGo is not { IsDestroyed: false } bird || (anotherComes && !cell.hasBird))
            yield break;
        (cell.hasBird, bird.flying, birdGo) = (false, true, null);
        yield return Wait.Seconds(BirdTakeOff);

        FlyToMissionBar(bird);
        if (anotherComes && butterflyFoundList.Count > 0 && tileslist.Contains(cell))
            SpawnButterFly(butterflyFoundList[Dice.Range(0, butterflyFoundList.Count - 1)]);
    }

    /// <summary>The bar stays up only from one unsolved level puzzle of a mission to the next.</summary>
    void ResetMissionBar()
    {
        butterflyFoundList.Clear();
        ShowButterflyCount();
        if (IsDaily || currentPuzzle != Game.Progress || !MissionManager.instance.missionIsReady)
            butterFlyBar.Scale = 0;
    }

    void ShowButterflyCount() => butterFlyBar.butterFlyBarText.Text = butterFlyFoundCount.ToText();

    void FlyToMissionBar(Bird bird)
    {
        var landing = butterFlyBar.butterFlyPoint;
        bird.FacesLeft = landing.WorldCenter.X < bird.WorldCenter.X;
        bird.ScaleTo(LandedBirdScale, BirdFlightTime);
        bird.FlyTo(landing.WorldCenter, BirdFlightTime).Then(() =>
        {
            landing.Pulse(1.1f, MissionBarTime);
            bird.Destroy();
        });
    }
}
