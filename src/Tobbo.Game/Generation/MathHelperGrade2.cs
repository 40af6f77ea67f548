/*
 * Sets up second-grade questions; a subtopic code in two tables would use the earlier table's
 * body.
 */
using Tobbo.Game.Generation.Arithmetic;
using Tobbo.Game.Generation.Geometry;
using Tobbo.Game.Generation.Measurement;

namespace Tobbo.Game.Generation;

public sealed class MathHelperGrade2() : MathHelper(ArithmeticBodies.Grade2, GeometryBodies.Grade2, MeasurementBodies.Grade2);
