namespace Zelk.UI;

/// <summary>An engine-UI component told when the submit key is pressed while its object is selected.</summary>
public interface ISubmitHandler
{
    /// <summary>Submit was pressed.</summary>
    void OnSubmit();
}
