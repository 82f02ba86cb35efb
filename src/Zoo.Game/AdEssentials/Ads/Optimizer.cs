/*
 * Gives StartupOptimizer a second type name in this namespace, adding no behaviour.
 */
using Zoo.Game.Scripts;

namespace Zoo.Game.AdEssentials.Ads;

public class Optimizer : StartupOptimizer { }
