/*
 * Declares an empty static class, which cannot be instantiated or inherited.
 */
namespace Ketterlin;

internal static class Placeholder;
