/*
 * Tests VTAdManager with and without an ad network in the host. Recording proxies take the place
 * of the network and the listeners: a load call hands the network a callback, reports are sent
 * into it by name, and the listener's record shows what came through.
 */
using System.Reflection;
using Ironbell.Services.AdKit;

namespace Ironbell.Game.Tests.Services;

public sealed class AdKitTests
{
    [Fact]
    public void WithoutTheServiceNothingIsReady()
    {
        using var game = new TestGame().StartWithoutScenes();
        VTAdManager.GetInstance().ShowInterAd();

        Assert.False(VTAdManager.GetInstance().IsRewardReady() || VTAdManager.GetInstance().IsInterReady());
    }

    [Fact]
    public void EveryReportOfTheServiceReachesItsListener()
    {
        // The proxy both implements IAdNetwork and derives from Recorder, which is why it can be
        // cast back to read its calls.
        var service = DispatchProxy.Create<IAdNetwork, Recorder>();
        using var game = new TestGame { Host = new() { AdNetwork = service } }.StartWithoutScenes();

        AssertForwarded<IRewardListener>(VTAdManager.GetInstance().LoadRewardAd, (Recorder)service);
        AssertForwarded<IInterListener>(VTAdManager.GetInstance().LoadInterAd, (Recorder)service);
    }

    private static void AssertForwarded<TListener>(Action<TListener> load, Recorder service)
    {
        var listener = DispatchProxy.Create<TListener, Recorder>();
        load(listener);
        var callback = (IHostCallback)service.Calls[^1].Arguments[0]!;
        foreach (var report in typeof(TListener).GetMethods())
        {
            // The parameter names double as argument values, so two arguments passed on in the
            // wrong order would be noticed.
            var arguments = report.GetParameters().Select(parameter => parameter.Name!).ToArray();
            callback.Call(report.Name, arguments);

            var heard = (listener as Recorder)!.Calls[^1];
            Assert.Equal(report.Name, heard.Name);
            Assert.Equal(arguments, heard.Arguments);
        }
    }

    /// <summary>
    /// DispatchProxy derives its generated type from this class, so it must not be sealed and needs
    /// a parameterless constructor.
    /// </summary>
    public class Recorder : DispatchProxy
    {
        public List<(string Name, object?[] Arguments)> Calls { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Calls.Add((targetMethod!.Name, args!));
            return null;
        }
    }
}
