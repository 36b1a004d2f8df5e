/*
 * Supplies one row per language name, which the theory receives as its only argument, so each
 * language passes or fails by itself.
 */
using System.Reflection;
using Xunit.Sdk;
using Xunit.v3;

namespace Lexmoor.Content.Tests;

/// <summary>Runs a theory once for each language of the game.</summary>
sealed class EveryLanguageAttribute : DataAttribute
{
    static readonly string[] Languages = ["English", "Turkish", "Portuguese", "Spanish", "Russian", "Arabic"];

    public override ValueTask<IReadOnlyCollection<ITheoryDataRow>> GetData(MethodInfo method, DisposalTracker tracker) =>
        new([.. Languages.Select(language => new TheoryDataRow<string>(language))]);

    /// <summary>
    /// The rows are fixed, so they can be listed before the run.
    /// </summary>
    public override bool SupportsDiscoveryEnumeration() => true;
}
