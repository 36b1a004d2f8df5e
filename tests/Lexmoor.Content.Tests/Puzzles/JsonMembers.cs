/*
 * Shortens the reading of JSON in the tests; GetProperty throws when a member is missing, so a gap
 * in the data fails the test.
 */
using System.Text.Json;

namespace Lexmoor.Content.Tests;

/// <summary>Reads members that have to be there.</summary>
static class JsonMembers
{
    public static string Text(this JsonElement json, string member) => json.GetProperty(member).GetString()!;

    public static int Number(this JsonElement json, string member) => json.GetProperty(member).GetInt32();

    public static JsonElement[] Items(this JsonElement json, string member) => [.. json.GetProperty(member).EnumerateArray()];
}
