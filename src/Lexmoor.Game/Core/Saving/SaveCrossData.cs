namespace Lexmoor.Game;

/// <summary>Where the mission bird and the starred word are. It is not part of the save file.</summary>
public sealed record SaveCrossData(float birdPosX = 0, float birdPosY = 0, int starWordIndex = 0, int rndIndex = -3);
