/*
 * Collects the outcomes of a run, printing each as it arrives and adding up the control presses.
 * Add takes no lock and relies on Worker.Share to call it for one outcome at a time; Close is
 * called once, after the last.
 */
namespace Lexmoor.Soak;

/// <summary>Prints "ok" or "FAILED" for each trial, with the arguments that replay it, and at the end the totals.</summary>
sealed class Report
{
    readonly SortedDictionary<string, int> presses = new(StringComparer.Ordinal);
    int passed, failed;

    public void Add(Trial trial, Outcome outcome)
    {
        if (outcome.Fault is null)
        {
            passed++;
            Console.WriteLine($"ok      {trial.Arguments}");
        }
        else
        {
            failed++;
            Console.WriteLine($"FAILED  {trial.Arguments}\n{outcome.Fault}\n");
        }
        // A count of 0 still makes an entry, which is how Close learns of controls that no trial
        // pressed. Trials without presses add nothing.
        foreach (var (control, count) in outcome.Presses ?? [])
            presses[control] = presses.GetValueOrDefault(control) + count;
    }

    /// <summary>Returns the program's exit code.</summary>
    public int Close()
    {
        if (presses.Count > 0)
        {
            var missed = presses.Keys.Where(control => presses[control] == 0).ToList();
            Console.WriteLine($"Pressed {presses.Count - missed.Count} of {presses.Count} controls. Never pressed:");
            // Keys must have the form owner/control, as a key without a slash has no path[1] and
            // would throw. "Menu/Play" is listed as "Menu: Play".
            foreach (var owner in missed.Select(control => control.Split('/')).GroupBy(path => path[0], path => path[1]))
                Console.WriteLine($"  {owner.Key}: {string.Join(", ", owner)}");
        }
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
