/*
 * Feeds the first grade's three body tables to MathHelper, whose GetEquation searches them in this
 * order.
 */
using Tobbo.Game.Generation.Arithmetic;
using Tobbo.Game.Generation.Geometry;
using Tobbo.Game.Generation.Measurement;

namespace Tobbo.Game.Generation;

public sealed class MathHelperGrade1() : MathHelper(ArithmeticBodies.Grade1, GeometryBodies.Grade1, MeasurementBodies.Grade1);
