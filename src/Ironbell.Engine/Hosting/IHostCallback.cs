namespace Ironbell.Engine.Hosting;

/// <summary>Takes a host service's reports, which come as a name with texts.</summary>
public interface IHostCallback
{
    void Call(string name, params string[] arguments);
}
