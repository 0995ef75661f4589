/*
 * Exercises handlers bound to a button's click by target component and method name, with or
 * without one argument. Each test adds a LevelMenu to a UiWorld scene and calls BindMessage on a
 * button. The valid bindings are then fired with a driver click, and results are read from the
 * menu's Calls list or from the object passed in.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Tests.Interface;

public class BindingTests
{
    private sealed class LevelMenu : Component
    {
        public List<string> Calls { get; } = [];

        public void Onlevel_click(int level) => Calls.Add($"level {level}");

        /// <summary>
        /// Leaves no entry in Calls; its effect shows in the ActiveSelf of the object passed as
        /// argument.
        /// </summary>
        public void OnOk_Click(SceneObject ok) => ok.SetActive(false);

        public void OnExitClick() => Calls.Add("exit");

        public void Fail() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Buttons_call_bound_methods_with_their_arguments_in_order()
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene, "Level3"));
        LevelMenu menu = world.Scene.CreateObject("menu").AddComponent<LevelMenu>();
        SceneObject dialog = world.Scene.CreateObject("dialog");
        Button button = world.Find<Button>("Level3");
        button.OnClick.BindMessage(menu, nameof(LevelMenu.Onlevel_click), 3);
        button.OnClick.BindMessage(menu, nameof(LevelMenu.OnExitClick));
        button.OnClick.BindMessage(menu, nameof(LevelMenu.OnOk_Click), dialog);

        world.Driver.Click("Level3");

        Assert.Equal(["level 3", "exit"], menu.Calls);
        Assert.False(dialog.ActiveSelf);
    }

    /// <summary>
    /// No click happens here: the binding call itself must throw, for an unknown name and for a
    /// string given to an int parameter.
    /// </summary>
    [Theory]
    [InlineData("NoSuchMethod", null)]
    [InlineData(nameof(LevelMenu.Onlevel_click), "three")]
    public void Binding_a_method_that_cannot_take_the_call_fails_at_once(string method, string? argument)
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene));
        LevelMenu menu = world.Scene.CreateObject("menu").AddComponent<LevelMenu>();
        Button button = world.Find<Button>("Play");

        var error = Assert.Throws<ArgumentException>(() =>
        {
            // A null argument selects the overload without one, so the unknown name is tried as a
            // plain call.
            if (argument is null)
            {
                button.OnClick.BindMessage(menu, method);
            }
            else
            {
                button.OnClick.BindMessage(menu, method, argument);
            }
        });
        Assert.Contains(method, error.Message);
    }

    [Fact]
    public void A_throwing_operation_is_logged_and_the_next_one_still_runs()
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene));
        // Lets the click return after Fail throws, so the log can be checked.
        world.Host.RethrowExceptions = false;
        LevelMenu menu = world.Scene.CreateObject("menu").AddComponent<LevelMenu>();
        Button button = world.Find<Button>("Play");
        button.OnClick.BindMessage(menu, nameof(LevelMenu.Fail));
        button.OnClick.BindMessage(menu, nameof(LevelMenu.OnExitClick));

        world.Driver.Click("Play");

        Assert.Equal(["exit"], menu.Calls);
        // The log line must name the event, the component type and the object's path.
        Assert.Contains(world.Log, l => l.Contains("OnClick of Button on 'Canvas/Play'") && l.Contains("boom"));
    }
}
