namespace Zoo.Bench;

// A scenario that times itself, for measurements that are not one operation repeated (a scene load, cold and
// then warm). Run is not called; Report runs the whole measurement after the set-up and says what it found.
public interface IReportScenario : IScenario
{
    string Report();
}
