/*
 * Pairs an animal type with its object, controller and skeleton, each nullable.
 */
using Zoo.Engine.Animation;

namespace Zoo.Game;

[Serializable]
public sealed class AnimalData
{
    public AnimalType animal;
    public GameObject? animalObj;
    public AnimatorController? controller;
    public Skeleton? animalAvatar;
}
