using System.Numerics;

namespace Zoo.Engine.Rendering;

public sealed partial class Mesh
{
    // A vertex shared by several triangles gets the area-weighted average of their normals; a triangle whose
    // corners turn clockwise seen from the front has its normal toward the viewer.
    public void RecalculateNormals()
    {
        FaceNormals();
        Changed();
    }

    void FaceNormals()
    {
        normalsFromFaces = false;
        if (normals.Length < vertexCount) normals = new Vector3[vertexCount];
        normalCount = vertexCount;
        Array.Clear(normals, 0, vertexCount);
        var triangles = Triangles;
        for (var i = 0; i + 2 < indexCount; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < vertexCount; i++)
        {
            var n = normals[i];
            var length = n.Length();
            normals[i] = length > 1e-12f ? n / length : Vector3.UnitY;
        }
    }

    // A sphere around the vertices, for culling.
    public (Vector3 Center, float Radius) Bounds
    {
        get
        {
            if (boundsDirty) ComputeBounds();
            return (boundsCenter, boundsRadius);
        }
    }

    // The box along the mesh's own axes around its vertices: its footprint is where it meets the ground.
    public (Vector3 Min, Vector3 Max) Box
    {
        get
        {
            if (boundsDirty) ComputeBounds();
            return (boxMin, boxMax);
        }
    }

    void ComputeBounds()
    {
        boundsDirty = false;
        if (vertexCount == 0)
        {
            boundsCenter = boxMin = boxMax = Vector3.Zero;
            boundsRadius = 0;
            return;
        }
        var min = vertices[0];
        var max = min;
        for (var i = 1; i < vertexCount; i++)
        {
            min = Vector3.Min(min, vertices[i]);
            max = Vector3.Max(max, vertices[i]);
        }
        (boxMin, boxMax) = (min, max);
        boundsCenter = (min + max) * 0.5f;
        var radiusSquared = 0f;
        for (var i = 0; i < vertexCount; i++)
            radiusSquared = MathF.Max(radiusSquared, Vector3.DistanceSquared(vertices[i], boundsCenter));
        boundsRadius = MathF.Sqrt(radiusSquared);
    }
}
