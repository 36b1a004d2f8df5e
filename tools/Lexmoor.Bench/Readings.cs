namespace Lexmoor.Bench;

/// <summary>What the benchmark asks of a list of readings.</summary>
static class Readings
{
    extension(IEnumerable<Reading> readings)
    {
        public IEnumerable<Reading> Of(Figure name) => readings.Where(reading => reading.Name == name);

        public Reading Worst(Figure name) => readings.Of(name).MaxBy(reading => reading.Value)!;

        public double Mean(Figure name) => readings.Of(name).Average(reading => reading.Value);

        public double Median(Figure name) => readings.Percentile(name, 50);

        public double Percentile(Figure name, int percent)
        {
            double[] values = [.. readings.Of(name).Select(reading => reading.Value).Order()];
            return values[(values.Length - 1) * percent / 100];
        }
    }

    /// <summary>The median time from the launch to a moment, over several runs.</summary>
    public static double TimeTo(this IEnumerable<List<Reading>> runs, Figure moment) =>
        runs.Select(run => new Reading(moment, run.Median(moment) - run.Median(Figure.Launched))).Median(moment);
}
