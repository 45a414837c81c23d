// Compiled into every test project: each [Scenario] runs in a process of its own, which starts here.
return ScenarioProcess.RunHere(typeof(Program).Assembly, args);
