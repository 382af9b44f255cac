// The test runner never calls this: it is where the process of one isolated test body begins.
return Velmira.Game.Tests.Isolated.RunHere(args[0]);
