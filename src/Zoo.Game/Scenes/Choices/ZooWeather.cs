/*
 * The sky over the zoo; PlayChoices starts from Sunny.
 */
namespace Zoo.Game.Scenes.Choices;

public enum ZooWeather
{
    Sunny,
    Cloudy,
    Rainy,
}
