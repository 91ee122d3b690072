/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Aurolith;

internal static class Placeholder;
