/*
 * Declares an empty static class, which gives its namespace a member and does nothing else.
 */
namespace Vexmoor.Game.SideModes;

internal static class Placeholder;
