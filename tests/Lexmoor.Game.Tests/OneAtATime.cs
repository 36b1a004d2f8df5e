// The engine and the game have one running instance in a process.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
