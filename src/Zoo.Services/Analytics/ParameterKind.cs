/*
 * Tells which typed slot of a Parameter holds its value.
 */
namespace Zoo.Services.Analytics;

public enum ParameterKind
{
    Text,
    Integer,
    Double,
}
