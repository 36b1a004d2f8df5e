namespace Lexmoor.Engine;

/// <summary>Something that shows a share, such as a progress bar.</summary>
public interface IFillable
{
    /// <summary>From 0, empty, to 1, full.</summary>
    float FillAmount { get; set; }
}
