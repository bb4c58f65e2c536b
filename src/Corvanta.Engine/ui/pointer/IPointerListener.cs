namespace Corvanta.Engine;

/// <summary>A component whose rectangle stops the pointer and hears of what it does there or on a descendant.</summary>
public interface IPointerListener;
