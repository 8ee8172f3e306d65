// One name for the engine's seeded random source: System.Random shares it.
global using Random = Driftwood.Engine.App.Random;
