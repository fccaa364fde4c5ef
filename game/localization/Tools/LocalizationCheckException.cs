namespace Tovaro.Localization;

/// <summary>Ends a run of the completeness checker at the first key without a text; its message names the key.</summary>
public sealed class LocalizationCheckException : Exception
{
    /// <summary>Makes the failure with <paramref name="message"/>, caused by <paramref name="inner"/>.</summary>
    public LocalizationCheckException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
