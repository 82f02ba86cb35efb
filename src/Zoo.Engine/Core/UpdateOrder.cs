namespace Zoo.Engine.Core;

// The named places in a frame's callback order, so a key read by input moves the character in the same frame
// and the camera follows where the character ended up. Types that name none run at Default.
public static class UpdateOrder
{
    public const int Input = -300;
    public const int Motion = -200;
    public const int Default = 0;
    public const int Camera = 200;
}
