/*
 * Runs a small shop of models, a system and a command to pin the order in which an Architecture
 * opens and closes them, and a Bindable to pin when listeners are called. Reading Shop.Instance
 * builds the shop if none stands, and its members log to Steps as they open and close. Each test
 * first opens a Bench, whose host restarts runs and collects errors.
 */
namespace Crumbtown.Tests.Engine;

public sealed class ContainerTests
{
    [Fact]
    public void ModelsStartBeforeSystemsAndEndAfterThemAndNothingOutlivesARun()
    {
        using var bench = new Bench();
        var shop = Shop.Instance;
        Assert.Equal(5, shop.SendCommand(new Earn(5)));
        shop.Deinit();
        Assert.Equal(["till opens", "oven opens", "clerk opens", "clerk closes", "till closes"], shop.Steps);

        // A new shop starts with an empty till: the result is 2, not 5 + 2 = 7.
        Assert.Equal(2, Shop.Instance.SendCommand(new Earn(2)));
        bench.Host.Restart();
        Assert.False(Shop.IsBuilt);
    }

    [Fact]
    public void ListenersHearOnlyChangesEvenAfterOneOfThemFails()
    {
        using var bench = new Bench();
        var coins = new Bindable<int>(1);
        coins.Register(_ => throw new InvalidOperationException());
        var subscription = coins.RegisterWithValue(value => bench.Heard.Add($"{value}"));

        coins.Value = 1;
        // Both listeners are called: the first throws, the second still hears 2. After the
        // Dispose, 4 reaches only the first, which makes two errors.
        coins.Value = 2;
        subscription.Dispose();
        coins.Value = 4;

        bench.AssertHeard("1 2");
        Assert.Equal(2, bench.Host.TakeErrors().Length);
    }

    private sealed class Shop : Architecture<Shop>
    {
        public List<string> Steps { get; } = [];

        protected override void OnRegister()
        {
            // The system is registered before the model on purpose, so that opening in plain
            // registration order would fail the test.
            RegisterSystem(new Clerk());
            RegisterModel(new Till());
        }
    }

    private sealed class Till : AbstractModel
    {
        public int Coins { get; set; }

        protected override void OnInit()
        {
            Shop.Instance.Steps.Add("till opens");
            // Registered while the till is still opening, the oven must nevertheless open before
            // the clerk.
            Shop.Instance.RegisterModel(new Oven());
        }

        protected override void OnDeinit() => Shop.Instance.Steps.Add("till closes");
    }

    private sealed class Oven : AbstractModel
    {
        protected override void OnInit() => Shop.Instance.Steps.Add("oven opens");
    }

    private sealed class Clerk : AbstractSystem
    {
        protected override void OnInit() => Shop.Instance.Steps.Add("clerk opens");

        protected override void OnDeinit() => Shop.Instance.Steps.Add("clerk closes");
    }

    private sealed class Earn(int coins) : AbstractCommand<int>
    {
        protected override int OnExecute() => this.GetModel<Till>().Coins += coins;
    }
}
