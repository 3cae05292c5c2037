layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aPaint;
layout(location = 4) in float aEmission;

#ifdef INSTANCED
layout(location = 5) in mat4 aModel;
layout(location = 9) in vec4 aTint;
#define uModel aModel
#define uTint aTint
#else
uniform mat4 uModel;
uniform vec4 uTint;
#endif
uniform vec4 uStyle; // is opaque, is additive, -1 when mirrored

out vec4 vColor;
out vec2 vUv;
out float vFog;
out float vGlow;

const float Overexposure = 0.15;

vec3 lamp(vec4 place, vec4 color, vec3 position, vec3 normal)
{
    vec3 toLamp = place.xyz - position;
    float gap = length(toLamp) + 1e-4;
    float reach = max(1.0 - gap * place.w, 0.0);
    // The light wraps a little way round, or a flash at the muzzle would miss the barrel behind it.
    return color.rgb * reach * reach * max(0.3 + 0.7 * dot(normal, toLamp) / gap, 0.0);
}

void main()
{
    vec4 position = uModel * vec4(aPosition, 1.0);
    gl_Position = uViewProjection * position;

    // The cofactors keep a normal upright on a model that is squashed or stretched.
    mat3 model = mat3(uModel);
    vec3 normal = mat3(cross(model[1], model[2]), cross(model[2], model[0]), cross(model[0], model[1])) * aNormal;
    normal *= uStyle.z * inversesqrt(max(dot(normal, normal), 1e-30));

    vec3 light = mix(uAmbientHorizon.rgb, normal.y > 0.0 ? uAmbientAbove.rgb : uAmbientBelow.rgb, abs(normal.y))
        + uSunColor.rgb * max(dot(normal, uSunward.xyz), 0.0)
        + lamp(uFirstLampPlace, uFirstLampColor, position.xyz, normal)
        + lamp(uSecondLampPlace, uSecondLampColor, position.xyz, normal);

    vec4 paint = aPaint * uTint;
    vGlow = clamp(aEmission - 1.0, 0.0, 1.0);
    vec3 color = min(paint.rgb * mix(light, vec3(1.0 + Overexposure * vGlow), min(aEmission, 1.0)), 1.0);
    float alpha = max(paint.a, uStyle.x);
    vColor = vec4(color * alpha, alpha * (1.0 - uStyle.y));
    vUv = aUv;
    vFog = (gl_Position.w - uFogRange.x) * uFogRange.y;
}
