namespace Zelk.Billing;

/// <summary>The process's billing plugin, chosen by the host: the local store in the app, a scripted one in tests.</summary>
public static class Billing
{
    private static IBillingPlugin? plugin;

    /// <summary>The plugin in use; when no host chose one, a scripted store that connects inside the call and never answers a purchase.</summary>
    public static IBillingPlugin Plugin
    {
        get => plugin ??= new ScriptedBillingPlugin { ConnectAnswersSynchronously = true };
        set => plugin = value;
    }
}
