/*
 * Supplies each level's name key by position, which CatalogueJson looks up with the level's
 * zero-based index.
 */
namespace Lexmoor.Content;

/// <summary>The text keys of the levels' names: a journey from a meadow to the stars, one landscape to a row.</summary>
static class LevelNames
{
    /// <summary>
    /// The order is the order of play: index 0 names level 1 and index 10, WOODLAND, names level
    /// 11. The 90 keys match the 900 puzzles of LevelPuzzles, ten to a level, so more puzzles there
    /// need more keys here or the lookup runs out of range.
    /// </summary>
    public static readonly string[] Keys =
    [
        "MEADOW", "BROOK", "ORCHARD", "POND", "GROVE", "HILLSIDE", "BLOSSOM", "WILLOW", "PASTURE", "SUNRISE",
        "WOODLAND", "FERN", "GLADE", "MOSS", "OAK", "THICKET", "BIRCH", "TRAIL", "PINE", "MIST",
        "WELLSPRING", "RIVER", "REEDS", "RAPIDS", "WATERFALL", "RAINBOW", "LAKE", "LOTUS", "MARSH", "DELTA",
        "SHORE", "COVE", "TIDE", "CLIFF", "BREEZE", "LAGOON", "REEF", "ISLAND", "PEARL", "HORIZON",
        "PALM", "MANGROVE", "BAMBOO", "ORCHID", "MONSOON", "RAINFOREST", "VINE", "GROTTO", "GEYSER", "VOLCANO",
        "SAVANNA", "BAOBAB", "STEPPE", "CACTUS", "DUNES", "MIRAGE", "OASIS", "CANYON", "PLATEAU", "DUSK",
        "VALLEY", "LAVENDER", "VINEYARD", "HEATHER", "MOORLAND", "CEDAR", "GORGE", "HIGHLANDS", "THUNDER", "SUMMIT",
        "FROST", "TAIGA", "SNOWFALL", "FJORD", "TUNDRA", "BLIZZARD", "GLACIER", "CRYSTAL", "ICEBERG", "AURORA",
        "CLOUDS", "CRESCENT", "MOONLIGHT", "CRATER", "ECLIPSE", "METEOR", "COMET", "NEBULA", "STARLIGHT", "GALAXY",
    ];
}
