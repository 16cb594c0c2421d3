/*
 * Checks how long three kinds of singleton live. Manager, Controller and Service each derive from
 * a different base class, and reading Instance creates whichever is missing. The tests compare
 * instances across a scene load and after a second copy is placed or destroyed.
 */
namespace Quorrel.Tests.Foundation;

public sealed class SingletonTests : FoundationTest
{
    public SingletonTests()
    {
        // The cast gives the lambda the Template type; passed as a plain object, it would be some
        // other delegate.
        Offer("Managers/Manager", (Template)(() => new Node("Template").With(new Manager())));
        Driver.Start();
    }

    [Fact]
    public void ManagersAndControllersOutliveASceneAndServicesAreMadeAnew()
    {
        var (manager, controller, service) = (Manager.Instance, Controller.Instance, Service.Instance);
        Assert.Equal(
            ["(singleton) Manager", $"{typeof(Controller).FullName} (Singleton)", "Service"],
            [manager.Node.Name, controller.Node.Name, service.Node.Name]);

        _ = Scenes.LoadAsync(0);
        // The load is not awaited; it completes as these frames run.
        Driver.Frames(3);

        Assert.Same(manager, Manager.Instance);
        Assert.Same(controller, Controller.Instance);
        // Must come before the next line, because reading Instance makes a new service.
        Assert.True(Service.IsNull);
        Assert.NotSame(service, Service.Instance);
    }

    [Fact]
    public void DestroyingEvenASecondCopyShutsAManagerOrAControllerDown()
    {
        Assert.Same(Place(new Manager()), Manager.Instance);
        Assert.Same(Place(new Controller()), Controller.Instance);
        // The copy destroyed is not the instance, yet afterwards Instance is null and is not
        // created again.
        Place(new Manager()).Node.DestroyNow();
        Place(new Controller()).Node.DestroyNow();

        Assert.Null(Manager.Instance);
        Assert.Null(Controller.Instance);
        Assert.StartsWith("[Singleton]", Assert.Single(Driver.Log.Warnings));
    }

    [Fact]
    public void ASecondCopyOfAServiceDestroysItself()
    {
        Service first = Place(new Service()), second = Place(new Service());
        Driver.Frame();

        // The first copy keeps its place, and the second is gone within one frame.
        Assert.Same(first, Service.Instance);
        Assert.False(second.IsAlive);
    }

    private sealed class Manager : SingletonMonoDontDestroy<Manager>;

    private sealed class Controller : Singleton<Controller>;

    private sealed class Service : SingletonMono<Service>;
}
