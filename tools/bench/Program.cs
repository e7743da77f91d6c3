using System.CommandLine;

var rules = new Command("rules", "Measures how many rounds the battle model plays in a second, with no display.");
rules.SetAction(_ => RulesBenchmark.Run());

return new RootCommand("Benchmarks for Overleap. Build with -c Release for figures that mean something.") { rules }.Parse(args).Invoke();
