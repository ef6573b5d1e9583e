/*
 * Runs the bare window until it exits, then disposes the game.
 */
using TreatTrucks.Benchmarks.BareWindow;

using var game = new BareGame();
game.Run();
