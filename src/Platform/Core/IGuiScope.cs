namespace Keb.Platform.Core;

/// <summary>Hears when each component's GUI step begins, so that per-component drawing settings start fresh.</summary>
internal interface IGuiScope
{
    void BeginComponent();
}
