namespace Zoo.Engine.Animation;

// Sets a pose from the seconds spent in the state. Joints start each frame at rest.
public delegate void PoseFunction(Pose pose, float time);
