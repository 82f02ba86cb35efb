/*
 * Adds nothing of its own: all behaviour is inherited from StartupOptimizer.
 */
namespace Zoo.Game.Scripts;

public class Tindle_Optimizer : StartupOptimizer { }
