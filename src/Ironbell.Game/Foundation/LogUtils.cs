namespace Ironbell.Foundation;

/// <summary>Logs the errors that must stand out.</summary>
public static class LogUtils
{
    public const string Prefix = "==Vantor==,  ";

    public static void e(string log) => Log.Error(Prefix + log);
}
