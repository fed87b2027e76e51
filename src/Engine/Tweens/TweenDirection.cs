/*
 * Gives the two playing directions; Forward is the default value.
 */
namespace Engine;

public enum TweenDirection { Forward, Reverse }
