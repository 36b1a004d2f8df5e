return Lexmoor.Bench.Benchmark.Run() ? 0 : 1;
