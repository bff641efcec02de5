/*
 * Tests how ServerLocator registers itself for a scene and collects the managers below its view.
 * SceneWithManagers builds the usual tree without starting it, so a test can add more views before
 * Start runs creation. The Reader component looks up the locator during its own creation, which
 * shows whether registration came early enough for other components.
 */
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Tests.Shell;

public class ServerLocatorTests
{
    private sealed class Reader : Component
    {
        public ServerLocator? Seen;

        protected override void OnCreate() => Seen = ServerLocator.InstanceOf(Scene);
    }

    /// <summary>
    /// The scene is returned unstarted. The application service is set first because the locator
    /// writes its frame pacing to it during Start.
    /// </summary>
    private static (PlatformScene Scene, View Root) SceneWithManagers(bool chatManagerInactive = false)
    {
        var scene = new PlatformScene();
        scene.SetService<IApplication>(new HeadlessApplication());
        var root = scene.CreateView("Locator");
        root.AddComponent<ServerLocator>();
        scene.CreateView("Gallery", root).AddComponent<GalleryManager>();
        scene.CreateView("Audio", root).AddComponent<AudioManager>();
        var chat = scene.CreateView("Chat", root);
        chat.AddComponent<ChatManager>();
        // The ChatManager is added in either case, so a null result in the inactive test comes
        // from the view's state and not from a missing component.
        chat.SetActive(!chatManagerInactive);
        scene.CreateView("Backlog", root).AddComponent<BacklogManager>();
        return (scene, root);
    }

    [Fact]
    public void TheLocatorFindsTheFourManagersAndSetsTheFramePacing()
    {
        var (scene, root) = SceneWithManagers();
        var reader = scene.CreateView("Reader").AddComponent<Reader>();

        scene.Start();

        var locator = root.GetComponent<ServerLocator>()!;
        Assert.Same(locator, ServerLocator.InstanceOf(scene));
        // Start runs the reader's OnCreate, so a match here proves that the locator was already
        // registered while other components were being created.
        Assert.Same(locator, reader.Seen);
        Assert.NotNull(locator.GalleryManager);
        Assert.NotNull(locator.AudioManager);
        Assert.NotNull(locator.ChatManager);
        Assert.NotNull(locator.BacklogManager);
        // The service is registered under its interface, so the cast is needed to read back the
        // values that the locator wrote.
        var app = (HeadlessApplication)scene.GetService<IApplication>()!;
        Assert.Equal(1, app.VSyncCount);
        Assert.Equal(60, app.TargetFrameRate);
    }

    [Fact]
    public void ASecondLocatorRemovesOnlyItself()
    {
        var (scene, root) = SceneWithManagers();
        var second = scene.CreateView("Second");
        var secondChild = scene.CreateView("Child", second);
        second.AddComponent<ServerLocator>();
        var reader = scene.CreateView("Reader").AddComponent<Reader>();

        scene.Start();

        Assert.Same(root.GetComponent<ServerLocator>(), ServerLocator.InstanceOf(scene));
        // Only the extra component goes; its view and the child below it must survive, since they
        // may carry other things.
        Assert.Null(second.GetComponent<ServerLocator>());
        Assert.False(second.IsDestroyed);
        Assert.False(secondChild.IsDestroyed);
        Assert.Same(root.GetComponent<ServerLocator>(), reader.Seen);
    }

    [Fact]
    public void AManagerOnAnInactiveDescendantIsNotFound()
    {
        var (scene, root) = SceneWithManagers(chatManagerInactive: true);

        scene.Start();

        Assert.Null(root.GetComponent<ServerLocator>()!.ChatManager);
        Assert.NotNull(root.GetComponent<ServerLocator>()!.BacklogManager);
    }

    [Fact]
    public void ScenesSideBySideHaveTheirOwnLocator()
    {
        var (a, _) = SceneWithManagers();
        var (b, _) = SceneWithManagers();
        a.Start();
        b.Start();

        // The locator is kept per scene, so starting b must not replace the one found through a.
        Assert.NotSame(ServerLocator.InstanceOf(a), ServerLocator.InstanceOf(b));
        // A scene without a locator gives null and does not throw.
        Assert.Null(ServerLocator.InstanceOf(new PlatformScene()));
    }
}
