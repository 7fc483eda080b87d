using Alidade.Benchmarks;

if (args is [StartUp.Switch, var kind]) return StartUp.RunChild(kind);

// Any of "memory", "start" and "frames" narrows the run.
var table = new Table();
if (Wanted("memory")) MemoryUse.Measure(table);
if (Wanted("start")) StartUp.Measure(table);
if (Wanted("frames")) FrameTimes.Measure(table);
return table.Print() ? 0 : 1;

bool Wanted(string part) => args.Length == 0 || args.Contains(part);
