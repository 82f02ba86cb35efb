/*
 * Checks which camera RenderScene reports as active while cameras are shown, hidden, disabled,
 * copied and destroyed. The greatest depth wins, and equal depths are settled by the latest
 * activation. Cameras are made inside the scene callback, and the tests then change them and read
 * ActiveCamera again. Activation changes show at once, while destroying an object or loading a
 * scene is followed by a step before the result is read.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class CameraSelectionTests
{
    static Camera AddCamera(string name, float depth, bool active = true)
    {
        var obj = new GameObject(name);
        // Deactivated before the camera is added, so the camera never counts as activated during
        // setup.
        if (!active) obj.SetActive(false);
        var camera = obj.AddComponent<Camera>();
        camera.Depth = depth;
        return camera;
    }

    [Fact]
    public void Highest_depth_wins_and_hiding_it_hands_the_view_back()
    {
        Camera main = null!, cage = null!;
        using var host = TestHost.Create(() =>
        {
            main = AddCamera("Main", 0);
            cage = AddCamera("Cage", 5, active: false);
        });
        var scene = RenderScene.Of(host);
        Assert.Same(main, scene.ActiveCamera);

        cage.GameObject.SetActive(true);
        Assert.Same(cage, scene.ActiveCamera);

        cage.GameObject.SetActive(false);
        Assert.Same(main, scene.ActiveCamera);

        // The cage camera is already hidden, so disabling the main one leaves no candidate and the
        // result is null.
        main.Enabled = false;
        Assert.Null(scene.ActiveCamera);
    }

    [Fact]
    public void Equal_depths_go_to_the_camera_activated_last()
    {
        Camera first = null!, second = null!;
        using var host = TestHost.Create(() =>
        {
            first = AddCamera("First", 1);
            second = AddCamera("Second", 1);
        });
        var scene = RenderScene.Of(host);
        Assert.Same(second, scene.ActiveCamera);

        // Hiding and showing again counts as a new activation, which moves the first camera ahead
        // of the second.
        first.GameObject.SetActive(false);
        first.GameObject.SetActive(true);
        Assert.Same(first, scene.ActiveCamera);

        // A copy made later is activated later.
        var copy = GameObject.Instantiate(second.GameObject).GetComponent<Camera>()!;
        Assert.Same(copy, scene.ActiveCamera);

        GameObject.Destroy(copy.GameObject);
        host.Step();
        // The view falls back to the first camera and not the second, because the first was
        // reactivated later.
        Assert.Same(first, scene.ActiveCamera);
    }

    [Fact]
    public void Cameras_of_an_unloaded_scene_are_gone()
    {
        using var host = TestHost.Create(() => AddCamera("Main", 0));
        host.RegisterScene("Empty", () => { });
        SceneManager.LoadScene("Empty");
        host.Step();
        Assert.Null(RenderScene.Of(host).ActiveCamera);
        Assert.Equal(0, RenderScene.Of(host).Cameras.Count);
    }
}
