// Turns the benchmark's result into the exit code: true gives 0, false gives 1.
return Lexmoor.Bench.Benchmark.Run(args) ? 0 : 1;
