namespace Lexmoor.Game;

// The effects of the two boosters.
public sealed partial class ParticleSystemManager
{
    public const float RocketFlightTime = 0.8f;

    const float TargetLife = 0.9f;
    const float TargetPause = 0.1f;
    const float TargetSwell = 0.5f;
    const float TargetSwellTime = 0.4f;
    const int TargetSparks = 18;

    /// <summary>The size of the target at scale 1, and of the cell that it then covers.</summary>
    const float TargetSide = 100;

    /// <summary>Shows a target on a cell, which swells and fades to leave the letter.</summary>
    public IEnumerable<Wait> CallTargetAnimation(int index)
    {
        var scale = Board.instance.blankLetterWidth / TargetSide;
        Log.Debug($"Board width : {Board.instance.blankLetterWidth}  Sub : {scale}");
        var sparks = new ParticleEmitter(Bursts.Sparks) { Scale = 1 / scale };
        var rings = new Image(Pictures.Target) { Size = new(TargetSide) };
        var boardTarget = new Node { Scale = scale, Layer = Layers.OverPopups, Children = [rings, sparks] };
        Board.instance.tileslist[index].Add(boardTarget);
        boardTarget.After(TargetLife, boardTarget.Destroy);
        Sfx.instance.dartHit();
        yield return Wait.Seconds(TargetPause);

        yield return Wait.For(boardTarget.ScaleTo(scale + TargetSwell, TargetSwellTime, Ease.InBack));
        Sfx.instance.hintDart();
        sparks.Emit(TargetSparks);
        boardTarget.ScaleTo(scale, TargetSwellTime);
        boardTarget.FadeTo(0, TargetSwellTime, Ease.InQuad);
        rings.FadeTo(0, TargetSwellTime);
    }

    /// <summary>Launches a rocket from the booster's button to the middle of the grid.</summary>
    public void CallFireworkAnimation()
    {
        var board = Board.instance;
        var (fireWorkPoint, goal) = (board.boosterFireworksButton.WorldCenter, board.blankWordPanelOut.WorldCenter);
        var rocket = new fireworkScript();
        board.Add(rocket);
        rocket.WorldPosition = fireWorkPoint;
        rocket.Rotation = float.RadiansToDegrees(MathF.Atan2(fireWorkPoint.X - goal.X, goal.Y - fireWorkPoint.Y));
        rocket.FlyTo(goal, RocketFlightTime, Ease.InOutSine);
    }

    public void CallHintFireworkParticle(Node obj) => obj.Add(new HintFireworksParticleScript());

    /// <summary>Sticks a dart into a cell, where it stays for as long as the cell does.</summary>
    public void MoveDart(int index)
    {
        var cell = Board.instance.tileslist[index];
        cell.Add(new Image(Pictures.Dart) { Size = cell.Size, Pivot = new(0.1f) });
    }
}
