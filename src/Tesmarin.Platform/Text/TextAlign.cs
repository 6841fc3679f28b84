/*
 * Decides which side of the box TextBlock sets lines against.
 */
namespace Tesmarin.Platform;

public enum TextAlign { Centre, Left, Right }
